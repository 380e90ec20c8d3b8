/*
 * Builds the panel's nodes and hands the bar and texts to a new UpdateCtrl, whose fields are null
 * until then; AddrMgr registers Build as the template for Path.
 */
namespace Game.Services.Downloads;

/// <summary>The look of <see cref="UpdateCtrl"/>.</summary>
public static class UpdatePanel
{
    public const string Path = "Prefab/UpdatePanelCanvas";

    public static Node Build()
    {
        var panel = new UpdateCtrl();
        return PopupLayouts.Loading("UpdatePanelCanvas",
            ProgressBar(720).Set(bar => panel.progBar = bar.Need<Slider>()),
            Text("正在检查更新……").Hidden().Giving(out panel.checkingLabel),
            PopupLayouts.ToastStrip().Giving(out panel.dlToast),
            Text("").Within(720, 64).Giving(out panel.tipsText)).With(panel);
    }
}
