namespace Game.Adventure.Dialog;

/// <summary>The side of a portrait, the way a speaker's art faces, or the side of a bubble's tail.</summary>
public enum ActorPosition { LEFT, RIGHT }
