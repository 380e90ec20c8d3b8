namespace Game.Frame.Config;

/// <summary>Which backend the app talks to, and how much it logs.</summary>
public enum Environment { DEV, RELEASE }
