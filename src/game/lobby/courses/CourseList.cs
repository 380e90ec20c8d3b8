/*
 * Opens, shrinks and closes the catalogue by playing animator states, each routine waiting out the
 * length of its animation. The first opening also fills the list: the grades are flattened into
 * rows, the scroller is given them, and the river gets a landing at each header's offset. From
 * then on the scroller calls Fill for its cells, and Fill has the pictures of the rows around a
 * poem prepared.
 */
namespace Game.Lobby.Courses;

/// <summary>The scroll of poems: a strip in the lobby that opens into the whole catalogue.</summary>
public sealed class CourseList : ISubSys
{
    public const string OpenState = "BigScrollOpen", SmallState = "BigScrollToSmall", CloseState = "BigScrollClose";

    private const float HeaderSize = 90;
    /// <summary>The rows on either side of a new cell whose pictures are made ready.</summary>
    private const int RowsAhead = 5;

    public Animator animator = null!;
    public RecyclingList scroller = null!;
    public Template headerPrefab = null!, columnPrefab = null!;
    public GradeRiver river = null!;
    public ArtAhead artAhead = null!;

    private readonly List<DataPack> gradePacks = [];
    /// <summary>
    /// Set at the first opening and not cleared, since a second InitData would append the same rows
    /// again and double the river's landings. ReleaseCourse reads it to tell whether the list was
    /// ever opened.
    /// </summary>
    private bool isInitData;

    public IEnumerator ShowBigScroll()
    {
        if (!isInitData) StartRoutine(InitData());
        isInitData = true;
        animator.Play(OpenState);
        yield return Wait.Seconds(animator.CurrentLength);
    }

    public IEnumerator ShowSmallScroll()
    {
        animator.Play(SmallState);
        yield return Wait.Seconds(animator.CurrentLength);
    }

    public IEnumerator BigScrollClose()
    {
        animator.Play(CloseState);
        yield return Wait.Seconds(0.1f + animator.CurrentLength);
    }

    /// <summary>Ends the list for good; for just before the scene is left.</summary>
    public void ReleaseCourse()
    {
        if (!isInitData) return;
        gradePacks.Clear();
        scroller.Node.DestroyNow();
    }

    protected override void OnStart() => MsgV2.Add(EventField.LOBBY, "OnLogoutSuccess", Reload);

    private IEnumerator InitData()
    {
        scroller.Bind = Fill;
        yield return null;
        // A grade with two poems gives three rows: header, poem, poem. Without a catalogue there
        // are none.
        foreach (var grade in LobbyCtrl.gradeListDataset?.gradeDataSets ?? [])
        {
            gradePacks.Add(new(grade.gradeId, null));
            gradePacks.AddRange(grade.courseItem.Select(brief => new DataPack(grade.gradeId, brief)));
        }
        LogUtil.ToEditor("course list count: " + gradePacks.Count);
        PrepareAround(0);
        yield return Wait.Seconds(0.1f);
        Reload();
        // Has to follow Reload, because the offsets are asked of the scroller, which only then
        // holds these rows.
        river.Mark(
            from row in gradePacks.Index()
            where row.Item.isHeader
            select (row.Item.gradeId, scroller.OffsetOf(row.Index)));
    }

    private void Reload()
    {
        // A logout may be announced after ReleaseCourse has destroyed the scroller.
        if (!scroller.IsAlive()) return;
        ListItem header = new(headerPrefab, HeaderSize), course = new(columnPrefab, CourseListItem.CellViewSize);
        scroller.Reload(gradePacks.Select(row => row.isHeader ? header : course));
        scroller.Node.Need<ScrollView>().Progress = 0;
    }

    private void Fill(Node cell, int index)
    {
        if (gradePacks[index].brief is not { } brief)
        {
            cell.Need<CourseListHeader>().SetData(gradePacks[index].gradeId);
            return;
        }
        var item = cell.Need<CourseListItem>();
        item.InitCourseItem(brief);
        item.SetCourseEnable(true);
        PrepareAround(index);
    }

    /// <summary>
    /// For index 20 these are rows 15 to 25, for index 0 rows 0 to 5; Take stops by itself at the
    /// end of the list.
    /// </summary>
    private void PrepareAround(int index) => artAhead.Expect(gradePacks
        .Take(Math.Max(0, index - RowsAhead)..(index + RowsAhead + 1)).Select(row => Sprite.Load(row.brief?.thumb)));

    /// <summary>One row: a poem, or without one its grade's header.</summary>
    private sealed record DataPack(string gradeId, PoemBrief? brief)
    {
        public bool isHeader => brief is null;
    }
}
