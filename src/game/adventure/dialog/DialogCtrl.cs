/*
 * Plays a story's lines in a panel shared by two portraits. SetActor first gives a speaker a side;
 * SpeakWithContent then wakes the matching portrait, types the text while the voice plays, and
 * ends after the voice, a short pause and any replay still running. The buttons arrive as
 * broadcast messages and act on the same voice. HideDialogPanel closes the panel and tells
 * listeners, such as the bubble, that the talk is over.
 */
using StoryExt;

namespace Game.Adventure.Dialog;

/// <summary>The panel in which a story's lines are typed and spoken. It stays up from line to line until it is closed.</summary>
public sealed class DialogCtrl : Component
{
    public const string hlStart = "<#F7FF44>", hlEnd = "</color>";

    private const float TypingStep = 0.05f, PauseAfterLine = 0.2f;

    public Node rootNode = null!, actorRootNode = null!, skipBtn = null!;
    public CustomBtn maskBtn = null!;
    public DialogActor leftActor = null!, rightActor = null!;
    public Label content = null!;

    /// <summary>The portrait that spoke last.</summary>
    public DialogActor? currActor;

    private Routine? setTextRoutine, replayRoutine;

    private DialogActor[] Portraits => [leftActor, rightActor];

    public void SetActor(SetSayActor command) => SetActor(command.actor, command.actorPosition);

    public void SetActor(SayDialogActor actor, ActorPosition position)
    {
        var portrait = position == ActorPosition.RIGHT ? rightActor : leftActor;
        portrait.SetActor(actor);
        // Switching the node off and on runs Limelight's OnEnable, so a new speaker comes in from
        // the side even if the portrait was already showing.
        portrait.Node.Active = false;
        portrait.Node.Active = true;
    }

    public bool Portrays(SayDialogActor actor) => leftActor.Portrays(actor) || rightActor.Portrays(actor);

    public IEnumerator SpeakWithContent(SayRPG line)
    {
        Hush();
        ShowDialogPanel();
        foreach (var portrait in Portraits.Where(portrait => portrait.Portrays(line.actor)))
        {
            portrait.Node.Active = true;
            portrait.Show(true, true);
            currActor = portrait;
        }

        // Typing runs beside the voice at 0.05 s a character and is not waited for. A long text
        // can still be typing when the next line starts, and without this stop both routines would
        // write to the label.
        setTextRoutine?.Stop();
        setTextRoutine = StartRoutine(SetText(line.text));
        yield return AudioRoutine.Instance.Play(line.clip);
        currActor?.SetStandbyAnim();
        yield return Wait.Seconds(PauseAfterLine);
        if (replayRoutine is { IsDone: false }) yield return replayRoutine;
    }

    public void ShowDialogPanel()
    {
        rootNode.Active = actorRootNode.Active = true;
        // Sent for each line, not once a talk, so listeners must bear repeats.
        MsgV2.Broadcast(EventField.RPG, "OnDialogStart");
        AudioManager.Instance.FadeOutBgm();
    }

    public void HideDialogPanel()
    {
        rootNode.Active = actorRootNode.Active = false;
        // The portraits keep their speakers but wait to be called on, or the last partner would stand in the next talk.
        foreach (var portrait in Portraits) portrait.Node.Active = false;
        MsgV2.Broadcast(EventField.RPG, "OnDialogEnd");
        MsgV2.Broadcast(EventField.RPG, "ForceHideTalkBtn");
        AudioManager.Instance.FadeInBgm();
    }

    /// <summary>Types the text a character at a time; what stands between braces is highlighted.</summary>
    public IEnumerator SetText(string text)
    {
        content.Text = "";
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '{')
            {
                // Each step rebuilds the label from what stood before the brace, which keeps the
                // closing tag behind the newest letter. For "a{bc}d", before is "a" and first is
                // 2; the slices are "b" and "bc", and the outer loop goes on at "d". Without a
                // closing brace the rest of the text is highlighted.
                var (before, first) = (content.Text, i + 1);
                while (++i < text.Length && text[i] != '}')
                {
                    content.Text = before + hlStart + text[first..(i + 1)] + hlEnd;
                    yield return Wait.Seconds(TypingStep);
                }
            }
            else content.Text += text[i];

            yield return Wait.Seconds(TypingStep);
        }
    }

    public void OnDialogSpeakerBtn()
    {
        replayRoutine?.Stop();
        currActor?.SetSpeakAnim();
        replayRoutine = StartRoutine(AudioRoutine.Instance.Replay());
    }

    public void OnDialogSkipBtn()
    {
        AudioRoutine.Instance.Stop();
        replayRoutine?.Stop();
        Hush();
    }

    public void ActivateSkipBtn(bool active)
    {
        // The mask button raises the same skip message as this one, so both are switched together;
        // otherwise a tap on the panel could still skip.
        skipBtn.Active = active;
        maskBtn.SetBtnEnable(active);
    }

    protected override void OnStart()
    {
        MsgV2.Add(EventField.RPG, "OnDialogSpeakerBtn", OnDialogSpeakerBtn);
        MsgV2.Add(EventField.RPG, "OnDialogSkipBtn", OnDialogSkipBtn);
    }

    private void Hush()
    {
        foreach (var portrait in Portraits) portrait.Show(false, true);
    }
}
