namespace Exercise;

/// <summary>One star of a character's score.</summary>
public sealed class WriteStar : Component
{
    /// <summary>Has the states "idle", "appear", "still" and "disappear".</summary>
    public required Animator skeleton;

    public void Show() => SetAnim("appear");

    public void ShowImmed() => SetAnim("still");

    public void Lost() => SetAnim("disappear");

    public void Hide() => SetAnim("idle");

    public void SetAnim(string animName)
    {
        if (skeleton.Current != animName) skeleton.Play(animName);
    }
}
