namespace Game.Lobby.Courses;

/// <summary>The course catalogue: poems by school grade, in the order they are shown.</summary>
public sealed class GradeListDataSet
{
    public string listId = "";
    public List<GradeDataSet> gradeDataSets = [];
}

public sealed class GradeDataSet
{
    /// <summary>The grade's name, shown as its header.</summary>
    public string gradeId = "";
    public List<PoemBrief> courseItem = [];
}

/// <summary>The catalogue as it is written, with an id for each poem.</summary>
internal sealed class GradeListFile
{
    public string listId = "";
    public List<Grade> gradeDataSets = [];

    /// <summary>Looks the poems up, leaving out any that cannot be read.</summary>
    public GradeListDataSet Resolve() => new()
    {
        listId = listId,
        gradeDataSets = gradeDataSets.ConvertAll(grade => new GradeDataSet
        {
            gradeId = grade.gradeId,
            courseItem = [.. grade.courseItem.Select(PoemLibrary.FindBrief).OfType<PoemBrief>()],
        }),
    };

    internal sealed class Grade
    {
        public string gradeId = "";
        public List<string> courseItem = [];
    }
}
