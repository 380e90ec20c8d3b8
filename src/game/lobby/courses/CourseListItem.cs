namespace Game.Lobby.Courses;

/// <summary>One poem of the catalogue.</summary>
public sealed class CourseListItem : Component
{
    public const float CellViewSize = 505;

    public Label title = null!, poet = null!;
    /// <summary>The title's size when it fits on one line; a longer one is broken or made smaller.</summary>
    public float titleSize = 52;
    public Image thumb = null!, badge = null!;
    public Node? eduRequiredIcon;
    public CustomBtn courseBtn = null!;
    /// <summary>For the ranges from 1 up.</summary>
    public Sprite?[] badges = [];
    public Sprite? defaultThumb;

    public void InitCourseItem(PoemBrief brief)
    {
        (title.Text, title.FontSize) = TitleFit.Lines(BookTitle.Of(brief.title), title.Node.Width, titleSize);
        poet.Text = brief.poetName;
        thumb.Sprite = Sprite.Load(brief.thumb) ?? defaultThumb;
        eduRequiredIcon?.Active = brief.isEduRequired;
        (courseBtn as CustomBtn_Event)?.AddEventOption("poemAddr", brief.GetPoemAddr());
        badge.Sprite = badges.ElementAtOrDefault(ProgMgr.Instance.GetRange(brief.poemId) - 1);
        badge.Node.Active = badge.Sprite is not null;
    }

    public void SetCourseEnable(bool isEnabled) => courseBtn.SetBtnEnable(isEnabled);
}

/// <summary>The name of a grade, in front of its poems.</summary>
public sealed class CourseListHeader : Component
{
    public Label titleLabel = null!;

    public void SetData(string title) => titleLabel.Text = title;
}

/// <summary>A narrower cell around one poem.</summary>
public sealed class CourseListCol : Component
{
    public const float CellViewSize = 304;

    public CourseListItem item = null!;

    public void SetData(PoemBrief brief) => item.InitCourseItem(brief);
}
