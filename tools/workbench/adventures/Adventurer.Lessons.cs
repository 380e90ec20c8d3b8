namespace Workbench.Adventures;

// The lessons that need a hand. Dialogs, readings and cards pass by themselves.
public sealed partial class Adventurer
{
    /// <summary>Plays the lesson that is open, and tells whether there was one.</summary>
    private bool TakeLesson() => false;
}
