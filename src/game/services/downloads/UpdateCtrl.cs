namespace Game.Services.Downloads;

/// <summary>The update panel, which is also the loading panel of a large download.</summary>
public sealed class UpdateCtrl : Component
{
    public Slider progBar = null!;
    public Label tipsText = null!;

    /// <summary>How far a download of that many megabytes has come.</summary>
    public static string ProgressText(float megabytes, float share) => $"正在下载:  {megabytes * share:0.00}M/{megabytes:0.00}M";
}
