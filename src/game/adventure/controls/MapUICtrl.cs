using Game.Adventure.Controls;
using RPG.Module.Bag;

namespace RPG.Module.Map.UI;

/// <summary>Shows and hides the map's controls. The physics runs only while they are shown.</summary>
public sealed class MapUICtrl : Component
{
    public Node funcCanvas = null!, pauseBtn = null!;
    public Joystick joystick = null!;
    public ClipCtrl clipCtrl = null!;
    public BagCtrl bagCtrl = null!;
    public RPG_Progress progressCtrl = null!;

    /// <summary>Its panel is a <see cref="ContentPop"/>.</summary>
    public SubSystemRoot pauseRoot = null!;

    /// <summary>
    /// The chest and the picture. They stay in sight without the controls but answer no press: closing either brings
    /// the controls back, which would set the party free in the middle of a scene.
    /// </summary>
    public List<Group> sideButtons = [];

    public void ShowFuncBtns() => SetFuncBtns(true);

    public void HideFuncBtns()
    {
        joystick.Release();
        SetFuncBtns(false);
    }

    public void ShowAllUI()
    {
        ShowFuncBtns();
        SetOthers(true);
    }

    public void HideAllUI()
    {
        HideFuncBtns();
        SetOthers(false);
    }

    public void OnPauseBtn() => pauseRoot.StartShow();

    public void OnResumeBtn() => StartRoutine(Resume());

    protected override void OnStart()
    {
        foreach (var field in (EventField[])[EventField.RPG, EventField.StoryEvent])
        {
            MsgV2.Add(field, "ShowMapUI", ShowFuncBtns);
            MsgV2.Add(field, "HideMapUI", HideFuncBtns);
            MsgV2.Add(field, "ShowAllUI", ShowAllUI);
            MsgV2.Add(field, "HideAllUI", HideAllUI);
        }

        MsgV2.Add(EventField.RPG, "OnPauseBtn", OnPauseBtn);
        MsgV2.Add(EventField.RPG, "OnResumeBtn", OnResumeBtn);
    }

    private void SetFuncBtns(bool shown)
    {
        Physics2D.Automatic = funcCanvas.Active = shown;
        foreach (var button in sideButtons) button.BlocksPointer = shown;
    }

    private void SetOthers(bool shown) => clipCtrl.Node.Active = bagCtrl.Node.Active = progressCtrl.Node.Active = shown;

    private IEnumerator Resume()
    {
        yield return pauseRoot.PanelNode?.Get<ContentPop>()?.Hide();
        yield return pauseRoot.HideNode(true);
    }
}
