namespace Game.Lobby;

/// <summary>Shows how many stars the child has to spend.</summary>
public sealed class CurrencyContainer : Component
{
    public const string RefreshEvent = "RefreshStarUI";

    public Label countLabel = null!;

    public void RefreshUI() => countLabel.Text = $"{ProgMgr.Instance.GetRecords().starNum}";

    protected override void OnStart()
    {
        RefreshUI();
        this.Subscribe(EventField.LOBBY, RefreshEvent, RefreshUI);
    }
}
