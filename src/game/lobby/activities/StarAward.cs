/*
 * Lets a gift be taken once, with the saved award records deciding whether it still can be. On
 * start the component shows the button or the "taken" mark, and listens for presses only if the
 * gift is open. A press adds the stars, records the gift, and then refreshes this row and the
 * lobby's counter.
 */
using Game.Lobby;

namespace Activity;

/// <summary>A gift of stars on an activity's page.</summary>
public sealed class StarAward : Component
{
    public const string GetEvent = "OnGetStarAward";

    public StarConfig config = new();
    public Label starNumLabel = null!;
    public Node getBtn = null!, gotBtn = null!;

    public void LoadStarNum(int num) => starNumLabel.Text = $"+{num}";

    /// <summary>Shows whether the gift was taken, and says so.</summary>
    public bool LoadAwardIsGot()
    {
        var isGot = ProgMgr.Instance.IsAwardGot(config.id);
        (getBtn.Active, gotBtn.Active) = (!isGot, isGot);
        return isGot;
    }

    public void OnGetAwardBtn(Dictionary<string, string> options)
    {
        // The event reaches each listening award on the channel, so the id picks out the one
        // pressed. Reading the record again here keeps a second press from paying twice.
        if (options.GetValueOrDefault("id") != config.id || LoadAwardIsGot()) return;
        ProgMgr.Instance.AddStar(config.num);
        ProgMgr.Instance.AddAwardRecord(config.id);
        LoadAwardIsGot();
        AudioManager.Instance.PlayEffect(SoundType.starArrive);
        Node.GetInChildren<ParticleSystem>()?.Play();
        try
        {
            MsgV2.Broadcast(EventField.LOBBY, CurrencyContainer.RefreshEvent);
        }
        catch (Exception)
        {
            // The stars are saved, whatever becomes of the counter that shows them.
        }
    }

    protected override void OnStart()
    {
        LoadStarNum(config.num);
        if (!LoadAwardIsGot()) RegisterEvents();
    }

    protected override void OnDestroy() => MsgV2.Remove<Dictionary<string, string>>(EventField.ACTIVITY, GetEvent, OnGetAwardBtn);

    private void RegisterEvents()
    {
        // Without this option the handler could not match the press to this gift.
        getBtn.Need<CustomBtn_Event>().AddEventOption("id", config.id);
        MsgV2.Add<Dictionary<string, string>>(EventField.ACTIVITY, GetEvent, OnGetAwardBtn);
    }
}
