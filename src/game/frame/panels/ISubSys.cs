namespace Game.Frame.Panels;

/// <summary>The base of a panel's behaviour. Its <see cref="SubSystemRoot"/> waits for each hook to end.</summary>
public class ISubSys : Component
{
    public virtual IEnumerator PreShow()
    {
        yield return null;
    }

    public virtual IEnumerator Show()
    {
        yield return null;
    }

    public virtual IEnumerator Hide()
    {
        yield return null;
    }

    public virtual SubSystemRoot? GetRoot() => Node.GetInParents<SubSystemRoot>();
}
