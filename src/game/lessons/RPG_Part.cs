namespace RPG.Part;

/// <summary>A lesson that stands in the adventure's scene, and runs when its node is switched on.</summary>
public abstract class RPG_Part : Component;
