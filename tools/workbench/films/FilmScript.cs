namespace Workbench.Films;

/// <summary>
/// A short scene that <c>film</c> shoots. Only what moves takes room in the file, so sets stand still, and one gives way
/// to the next through an iris rather than a fade.
/// </summary>
public abstract class FilmScript : Component
{
    private Node sets = null!, caption = null!;

    public static IEnumerable<FilmScript> All => Subclasses.OneOfEach<FilmScript>();

    public abstract string Name { get; }

    /// <summary>The sounds asked for so far.</summary>
    public List<SoundCue> Cues { get; } = [];

    /// <summary>Starts acting. The film ends with the routine.</summary>
    public Routine Begin()
    {
        World.Add(Stage(Name,
            sets = Sheet("Sets").With(this),
            caption = Shape(Palette.Card, Box.Round).Outlined(Palette.Edge).Shadowed(6).Anchored(Anchor.Top, 0, -84)
                .With(new StackLayout { Padding = new(56, 12) }).Holding(Text("", 58).Bold()).Hidden()));
        return StartRoutine(Act());
    }

    protected abstract IEnumerator Act();

    /// <summary>Puts up a set in front of the last one.</summary>
    protected Node Set(params IEnumerable<Node> pieces) =>
        sets.Add(new Node("Set").Sized(Screen.LongSide, Screen.ShortSide).Holding(pieces));

    /// <summary>Opens a new set from the middle of the screen.</summary>
    protected Tween IrisTo(params IEnumerable<Node> pieces)
    {
        var last = sets.Children[^1];
        var iris = sets.Add(new Node("Iris").With(new Mask { Radius = Screen.LongSide }));
        Set(pieces).SetParent(iris);
        return iris.SizeTo(new(2240), 0.6f).Eased(Ease.InQuad).Then(last.Destroy);
    }

    protected void Music(string name) => Cue(CueKind.Music, name, 0.25f);

    protected void Effect(string name) => Cue(CueKind.Effect, name, AudioManager.effectVolume);

    /// <summary>Says a line of content/voices/films.json under its caption, and can be waited for.</summary>
    protected Routine Say(string line, Rig? speaker = null, bool captioned = true)
    {
        var name = $"films/{line}";
        Cue(CueKind.Line, name, 1);
        caption.Need<Label>().Text = StringUtil.RemoveDependPinyins(VoiceLines.Find(name)!.Text);
        caption.Active = captioned;
        speaker?.Play("speak", loop: true);
        return After(VoiceLines.Get(name)!.Length + 0.15f, () =>
        {
            caption.Active = false;
            if (speaker?.Animation == "speak") speaker.Play("standby", loop: true);
        });
    }

    private void Cue(CueKind kind, string name, float volume) => Cues.Add(new((float)Time.Now, kind, name, volume));
}
