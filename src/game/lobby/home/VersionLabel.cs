/*
 * Builds a small label and, whenever its component is enabled, fills it with "v" and the
 * configured app_version.
 */
namespace Game.Lobby.Home;

public sealed class VersionLabel : Component
{
    public Label versionLabel = null!;

    public static Node Build() =>
        Text("", SmallType, Palette.SoftInk).Named("Version").Giving(out Label label)
            .With(new VersionLabel { versionLabel = label });

    protected override void OnEnable() => versionLabel.Text = "v" + API.Instance.GetGlobalConfig().GetConfig("app_version");
}
