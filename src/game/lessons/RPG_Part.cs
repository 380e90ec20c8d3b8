namespace RPG.Part;

/// <summary>A lesson that stands in the adventure's scene, and runs when its node is switched on.</summary>
public abstract class RPG_Part : Component
{
    /// <summary>It has ended, or the child has left it. Whoever switched it on now takes it away.</summary>
    public bool IsOver { get; protected set; }

    /// <summary>It is over because the child wants to begin it again.</summary>
    public bool WantsReplay { get; protected set; }
}
