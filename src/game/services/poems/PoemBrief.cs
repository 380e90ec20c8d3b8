namespace Game.Services.Poems;

/// <summary>A poem's entry in the course list.</summary>
public sealed class PoemBrief
{
    public string poemId = "";
    public string title = "";
    public string poetName = "";
    public bool isEduRequired;

    /// <summary>Authoring notes, taken from the poem; nothing reads them.</summary>
    public bool isDevCompleted;

    public string gradeName = "";
    public PoemCourseType poemCourseType;

    /// <summary>The path of its picture; empty when there is none.</summary>
    public string thumb = "";

    public static PoemBrief Of(PoemDataSet poem) => new()
    {
        poemId = poem.poemId,
        title = poem.title.wordString,
        poetName = poem.authorData.GetShownName(),
        isEduRequired = poem.isEduRequired,
        isDevCompleted = poem.devCompleted,
        gradeName = poem.gradeName,
        poemCourseType = poem.poemCourseType,
        thumb = poem.thumb,
    };

    public string GetAddr() => GetPoemAddr() + "_brief";

    public string GetPoemAddr() => PoemDataSet.FormAddr(poemId, title);
}
