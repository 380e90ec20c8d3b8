namespace Game.Lobby;

/// <summary>The configuration that has one key for each kind of phone.</summary>
internal static class PhoneConfig
{
    /// <summary>The value for this platform; null on a desktop.</summary>
    public static string? Get(string iosKey, string androidKey) => Run.Current.Device.Platform switch
    {
        Platform.Ios => API.Instance.GetGlobalConfig().GetConfig(iosKey),
        Platform.Android => API.Instance.GetGlobalConfig().GetConfig(androidKey),
        _ => null,
    };
}
