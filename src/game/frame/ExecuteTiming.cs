namespace Game.Frame;

/// <summary>When a component that acts by itself does its work.</summary>
public enum ExecuteTiming { OnStart, OnEnable }
