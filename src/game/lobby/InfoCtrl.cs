namespace Game.Lobby;

/// <summary>The card with the child's learning days, characters and poems. It counts each time it is shown.</summary>
public sealed class InfoCtrl : Component
{
    public Label dayLabel = null!, charLabel = null!, poemLabel = null!;

    protected override void OnEnable()
    {
        var records = ProgMgr.Instance.GetRecords();
        dayLabel.Text = $"{records.days.Count}";
        charLabel.Text = $"{records.chars.Count}";
        poemLabel.Text = $"{records.list.Count}";
    }
}
