namespace Engine.Drawing;

/// <summary>
/// For a node whose children do not overlap one another, as the cards of a grid: draws the first thing of every child,
/// then the second of every child, and so on. That shows the same, and a renderer without a graphics card draws forty
/// cells and then forty characters in two goes, where a cell, its character, the next cell and so on took eighty.
/// A child with a mask or another effect is drawn in plain order with all the others.
/// </summary>
public sealed class Interleaved : Component;
