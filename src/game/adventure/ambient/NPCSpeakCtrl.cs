/*
 * Speaks a list of lines on a stack borrowed from the scene's NPCSpeakMgr, then gives the stack
 * back. StartSpeak has to come before AddSpeakText, because it clears the list. A start during a
 * running chatter is ignored, but lines added then still join the list.
 */
namespace RPG.Module.Map;

/// <summary>A character's chatter: the story starts it and then queues its lines. Its zone is off while it speaks.</summary>
public sealed class NPCSpeakCtrl : Component
{
    private readonly List<string> textList = [];
    private bool isSpeaking;
    private NPCSpeakMgr? speakMgr;
    private NPCSpeakComp? stack;

    public void StartSpeak()
    {
        if (isSpeaking) return;
        textList.Clear();
        StartRoutine(SpeakRoutine());
    }

    public void AddSpeakText(string text) => textList.Add(text);

    protected override void OnDisable()
    {
        ReturnStack();
        SetSpeaking(false);
    }

    private IEnumerator SpeakRoutine()
    {
        SetSpeaking(true);
        speakMgr ??= Scenes.Root.Need<NPCSpeakMgr>();
        stack = speakMgr.GetSpeakComp(Node);
        yield return Wait.Seconds(0.1f);
        // The count is read anew each turn, so lines queued meanwhile are spoken too. A line of 10
        // characters holds for 2.5 seconds.
        for (var i = 0; i < textList.Count; i++)
        {
            stack.Speak(textList[i]);
            yield return Wait.Seconds(0.5f + 0.2f * textList[i].Length);
        }

        ReturnStack();
        // The collider stays off a second longer, so the zone cannot start him again at once.
        yield return Wait.Seconds(1);
        SetSpeaking(false);
    }

    private void SetSpeaking(bool speaking)
    {
        isSpeaking = speaking;
        Node.Get<Collider>()?.Enabled = !speaking;
    }

    private void ReturnStack()
    {
        stack?.Recycle();
        speakMgr?.RecycleSpeakComp(stack?.Node);
        stack = null;
    }
}
