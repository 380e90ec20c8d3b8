namespace Engine.Drawing;

/// <summary>
/// Lifts a subtree out of tree order and out of the masks above it. Such subtrees are drawn by layer, then by order,
/// then from far to near along <see cref="Axis"/>, then in tree order. One inside another is sorted on its own.
/// </summary>
public class Sorting : Component
{
    /// <summary>The layer in front of all the listed ones, for what must cover any scene.</summary>
    public const string TopLayer = "Top";

    private static readonly RunLocal<string[]> layers = new(() => ["Default"]);
    private static readonly RunLocal<Vector3> axis = new(() => Vector3.UnitZ);

    /// <summary>The sorting layers from back to front. A name that is not listed lies behind them all.</summary>
    public static string[] Layers { get => layers.Value; set => layers.Value = value; }

    /// <summary>The direction in which things in the world lie farther away. It does not apply on a canvas.</summary>
    public static Vector3 Axis { get => axis.Value; set => axis.Value = value; }

    public string Layer { get; set; } = "Default";
    public int Order { get; set; }
}
