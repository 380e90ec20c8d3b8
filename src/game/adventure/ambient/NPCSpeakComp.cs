namespace RPG.Module.Map;

/// <summary>A stack of speech frames over a character, in which each new line pushes the one before it out.</summary>
public sealed class NPCSpeakComp : Component
{
    public Node content = null!;
    public ObjPool dialFramePool = null!;

    public void Speak(string text)
    {
        var frame = dialFramePool.GetObj(content).Scaled(1);
        frame.BringToFront();
        frame.Need<NPCDialFrame>().SetText(text);
        After(0.2f, () =>
        {
            // Frames are added at the bottom, so the oldest is the highest.
            if (dialFramePool.inUseList is [var highest, _, ..])
                highest.Need<NPCDialFrame>().FadeOut().Then(() => dialFramePool.Recycle(highest));
        });
    }

    public void Recycle() => dialFramePool.RecycleAll();
}
