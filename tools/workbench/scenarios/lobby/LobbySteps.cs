using Game.Lobby.Courses;
using Game.Lobby.Records;
using Workbench.Scenarios.Home;

namespace Workbench.Scenarios.Lobby;

/// <summary>The ways through the lobby and the hub that most scenarios begin with.</summary>
public static class LobbySteps
{
    /// <summary>Waits until the lobby is open and takes input.</summary>
    public static void WaitForLobby(this Child child) => child.WaitUntilFree("Lobby", "去学诗");

    public static void WaitForHub(this Child child) => child.WaitUntilFree("SecondPanel", "写字");

    public static void OpenCatalogue(this Child child)
    {
        child.WaitForLobby();
        child.Tap("去学诗");
        child.WaitUntilFree("Lobby", "返回");
    }

    /// <summary>From the lobby or the open catalogue to the hub of the next poem with that title.</summary>
    public static void OpenPoem(this Child child, string title)
    {
        if (Scenes.Current != "Lobby" || !child.Sees("Poems")) child.OpenCatalogue();
        child.Tap(child.ScrollToPoem(title));
        child.WaitForHub();
    }

    /// <summary>Drags the open catalogue on until the poem is in reach, and gives its cell.</summary>
    public static Node ScrollToPoem(this Child child, string title) =>
        child.ScrollTo<CourseListItem>("Poems", item => item.title.Text.Replace("\n", "") == BookTitle.Of(title), title);

    /// <summary>From the lobby to a poem's hub, by its learning record.</summary>
    public static void OpenRecord(this Child child, string title)
    {
        child.WaitForLobby();
        child.Tap(child.ScrollToRecord(title));
        child.WaitForHub();
    }

    public static Node ScrollToRecord(this Child child, string title) =>
        child.ScrollTo<RecordItem>("RecordList", item => item.itemData?.title == title, title);

    /// <summary>Taps "冒险", "写字" or "报告" in the hub, and waits until its scene is open.</summary>
    public static void ChooseTab(this Child child, string word)
    {
        child.WaitForHub();
        child.Tap(word);
        child.App.WaitUntil(() => Scenes.Current != "SecondPanel", what: $"\"{word}\" to open");
        child.ArriveAt(Scenes.Current);
    }

    private static void WaitUntilFree(this Child child, string scene, string control)
    {
        child.ArriveAt(scene);
        child.App.WaitUntil(() => child.CanTap(control), what: $"\"{control}\" to be free to press");
    }

    private static Node ScrollTo<T>(this Child child, string list, Func<T, bool> isWanted, string what) where T : Component
    {
        var view = child.WaitFor(list).Need<ScrollView>();
        var (middle, reach) = (Sight.CenterOf(view.Node), new Vector2(view.Node.Width * 0.3f, 0));
        while (true)
        {
            var cells = view.Node.GetAllInChildren<T>().Where(isWanted).Select(cell => cell.Node);
            if (cells.FirstOrDefault(Sight.CanPress) is { } found) return found;
            child.Expect(view.Offset < view.Range - 1, $"{what} is in the list");
            // The finger rests before it lifts, so that the list does not fly on past the poem.
            child.Stroke([middle + reach, middle, .. Enumerable.Repeat(middle - reach, 26)]);
        }
    }
}
