namespace Game.Frame.Config;

/// <summary>Log lines that are written only in some environments. Main thread only.</summary>
public static class LogUtil
{
    /// <summary>A developer at work turns on the setting "log.verbose".</summary>
    private static bool IsEditor => Run.Current.Settings["log.verbose"] == "true";

    private static bool IsDev => API.Instance?.env == Environment.DEV;

    public static void ToEditor(string text)
    {
        if (IsEditor) Log.Info(text);
    }

    public static void ToDev(string text)
    {
        if (IsDev || IsEditor) Log.Info(text);
    }

    public static void ToRelease(string text)
    {
        if (!IsDev) Log.Info(text);
    }

    public static void ErrToDev(string text)
    {
        if (IsDev) Log.Error(text);
    }

    public static void ErrToRelease(string text)
    {
        if (!IsDev) Log.Error(text);
    }
}
