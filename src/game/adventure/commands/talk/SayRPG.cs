using Game.Adventure.Dialog;

namespace StoryExt;

/// <summary>One line in the dialog panel. The block goes on when it has been spoken, or as soon as it is skipped.</summary>
[CommandEntry("say recite", "RPG", "对话", "设置对话")]
public sealed class SayRPG : Command, ISpeaks
{
    /// <summary>The characters that two rows of the panel hold.</summary>
    private const int Longest = 44;

    public SayDialogActor actor = null!;
    public string text = "";

    /// <summary>Made when the line is reached, since a whole story's voices would fill the memory.</summary>
    public AudioClip? clip;

    private string recording = "";
    private Routine? speakRoutine;

    public string Written { get; private set; } = "";
    public Pace Pace => Word == "recite" ? Pace.Poem : Pace.Talk;

    public override string GetSummary() => $"{actor.actorName} : {text}";

    public override Color GetButtonColor() => Rgb(102, 169, 201);

    public override IEnumerable<string> Lint() =>
        text.Count(c => c is not ('{' or '}')) > Longest ? [$"the line is longer than {Longest} characters"] : [];

    protected override void Read(Arguments args)
    {
        (actor, Written) = (Cast.Find(this, args.Next("the speaker")), args.Rest("the text"));
        text = StringUtil.RemoveDependPinyins(Written);
        recording = ISpeaks.RecordingName(args, $"{Block.Name}_{Block.Commands.OfType<SayRPG>().Count() + 1}");
    }

    protected override void OnEnter() => ContinueAfter(Speak(InScene<DialogCtrl>()));

    private IEnumerator Speak(DialogCtrl dialog)
    {
        if (actor.HasPortrait && !dialog.Portrays(actor)) dialog.SetActor(actor, actor.side);
        clip = Voice.Line(recording, Written, actor.voice, pace: Pace);
        var voice = AudioRoutine.Instance;
        MsgV2.Add(EventField.RPG, "OnDialogSkipBtn", Skip);
        try
        {
            yield return speakRoutine = Flowchart.StartRoutine(dialog.SpeakWithContent(this));
        }
        finally
        {
            // Also reached when the story is stopped in mid-line: the voice must not follow the child out of the map.
            Skip();
            if (voice.IsAlive() && voice.GetSource().Clip == clip) voice.Stop();
            MsgV2.Remove(EventField.RPG, "OnDialogSkipBtn", Skip);
            clip = null;
        }
    }

    private void Skip() => speakRoutine?.Stop();
}
