namespace Game.Lobby.Courses;

/// <summary>Puts a landing for each grade on the catalogue's scroll bar. Touching one goes to that grade.</summary>
public sealed class GradeRiver : Component
{
    public ScrollView view = null!;
    /// <summary>As wide as the bar's track.</summary>
    public Node bank = null!;
    /// <summary>Makes the button for a grade's name.</summary>
    public Func<string, CustomBtn, Node> landing = null!;

    public void Mark(IEnumerable<(string Name, float Offset)> grades)
    {
        foreach (var (name, offset) in grades)
        {
            var share = view.Range > 0 ? offset / view.Range : 0;
            bank.Add(landing(name, new Landing(view, share)).Anchored(new(share, 0.5f)));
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
