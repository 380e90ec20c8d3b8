namespace Game.Frame.Buttons.Tabs;

/// <summary>Keeps another node off while this component is enabled.</summary>
public sealed class RelToggle : Component
{
    public Node? verseNode;

    protected override void OnEnable() => verseNode?.Active = false;

    protected override void OnDisable() => verseNode?.Active = true;
}

/// <summary>Colours a label by whether this component is enabled.</summary>
public sealed class RelToggleTextColor : Component
{
    public Label? label;
    public Color onTextColor;
    public Color offTextColor;

    protected override void OnEnable() => label?.Color = onTextColor;

    protected override void OnDisable() => label?.Color = offTextColor;
}

/// <summary>Like <see cref="RelToggle"/>, also for a node that is only known by name.</summary>
public sealed class ActiveToggle : Component
{
    public Node? otherNode;
    public string otherName = "";

    private Node? otherNodeFromName;

    protected override void OnEnable()
    {
        otherNodeFromName = FindOther();
        SetOthers(false);
    }

    protected override void OnDisable()
    {
        if (!otherNodeFromName.IsAlive()) otherNodeFromName = FindOther();
        SetOthers(true);
    }

    private Node? FindOther() => otherName.Length == 0 ? null : World.Find(otherName);

    private void SetOthers(bool active)
    {
        otherNode?.Active = active;
        otherNodeFromName?.Active = active;
    }
}
