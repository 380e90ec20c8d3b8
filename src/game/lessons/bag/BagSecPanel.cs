namespace RPG.Module.Bag;

/// <summary>Shows one item of the bag, and reads its name and description aloud.</summary>
public sealed class BagSecPanel : Component
{
    public Label title = null!, desc = null!;
    public Image img = null!;
    public ItemDataSet? dataSet;

    private Routine? readRoutine;

    public void LoadData(ItemDataSet dataSet)
    {
        this.dataSet = dataSet;
        (title.Text, desc.Text, img.Sprite) = (dataSet.title, dataSet.desc, dataSet.thumb);
        img.SetNativeSize();
        OnBagSecPanel();
    }

    /// <summary>Reads from the start. There is one voice, so a reading left running would talk over the new one.</summary>
    public void OnBagSecPanel()
    {
        if (dataSet is null) return;
        readRoutine?.Stop();
        readRoutine = StartRoutine(ReadText(dataSet));
    }

    protected override void OnStart() => MsgV2.Add(EventField.RPG, "OnBagSecPanel", OnBagSecPanel);

    private static IEnumerator ReadText(ItemDataSet item)
    {
        if (item.nameClip is not null) yield return AudioRoutine.Instance.Play(item.nameClip);
        if (item.descClip is not null) yield return AudioRoutine.Instance.Play(item.descClip);
    }
}
