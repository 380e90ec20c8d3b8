/*
 * Carries an activity's id, which ActivityCtrl sets when it fills the tab and reads back when the
 * tab is chosen.
 */
namespace Activity;

/// <summary>One activity's tab.</summary>
public sealed class ActivityThumb : CustomBtn_Tab
{
    public Node isNewIcon = null!;
    public Image thumb = null!;
    public string id = "";

    public void SetIsNew(bool isNew) => isNewIcon.Active = isNew;

    public void SetId(string activityId) => Node.Name = id = activityId;

    public void SetThumb(Sprite? picture) => thumb.Sprite = picture;
}
