namespace Game.Lobby.Courses;

/// <summary>
/// Puts a landing for each grade on the catalogue's scroll bar. Touching one goes to that grade, and the paper boat,
/// the bar's handle, moors at it. The landing of the grade in view stands out.
/// </summary>
public sealed class GradeRiver : Component
{
    /// <summary>The child of a landing that is shown while its grade is the one in view.</summary>
    public const string ChosenMark = "Chosen";

    private const float ChosenScale = 1.12f;

    private readonly List<(Node Landing, float Share)> landings = [];

    public ScrollView view = null!;
    /// <summary>As wide as the bar's track.</summary>
    public Node bank = null!;
    /// <summary>Makes the button for a grade's name, with a hidden <see cref="ChosenMark"/>.</summary>
    public Func<string, CustomBtn, Node> landing = null!;

    /// <summary>The name of the grade whose landing stands out; empty before the grades are marked.</summary>
    public string Chosen { get; private set; } = "";

    public void Mark(IEnumerable<(string Name, float Offset)> grades)
    {
        foreach (var (name, offset) in grades)
        {
            var share = view.Range > 0 ? offset / view.Range : 0;
            var node = landing(name, new Landing(view, share)).Anchored(new(share, 0.5f));
            bank.Add(node);
            landings.Add((node, share));
        }
    }

    // The grade in view is the last whose start the scroll has reached.
    protected override void OnLateFrame()
    {
        if (landings.Count == 0) return;
        var progress = view.Range > 0 ? view.Progress : 0;
        var chosen = landings.FindLastIndex(landing => landing.Share <= progress + 0.002f);
        foreach (var (index, (node, _)) in landings.Index())
        {
            var isChosen = index == Math.Max(0, chosen);
            node.Find(ChosenMark)?.Active = isChosen;
            node.LocalScale = new(isChosen ? ChosenScale : 1);
            if (isChosen) Chosen = node.Name;
        }
    }

    private sealed class Landing(ScrollView view, float share) : CustomBtn
    {
        protected override IEnumerator Excute()
        {
            yield return base.Excute();
            view.Progress = share;
        }
    }
}
