namespace RPG.Part.Write;

/// <summary>A skill's button, with the number of uses left. Whoever handles its event calls <see cref="BeUsed"/>.</summary>
public sealed class SkillBtn : CustomBtn_Event
{
    public int count;

    /// <summary>Shown over the button while it cannot be pressed; <see cref="countFrame"/> is shown while it can.</summary>
    public Node cover = null!;
    public Node? countFrame;
    public Label countText = null!;

    /// <summary>The event that brings it more uses.</summary>
    public string addEvent = "";

    private bool gameEnable = true;

    public void RefreshUI()
    {
        countText.Text = $"{count}";
        SetBtnEnable(count > 0 && gameEnable);
        countFrame?.Active = btnEnable;
        cover.Active = !btnEnable;
    }

    public void Add(int num)
    {
        count += num;
        RefreshUI();
    }

    public void BeUsed() => Add(-1);

    /// <summary>Whether the game allows the skill just now.</summary>
    public void GameEnable(bool b)
    {
        gameEnable = b;
        RefreshUI();
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Subscribe<int>(eventField, addEvent, Add);
        RefreshUI();
    }
}
