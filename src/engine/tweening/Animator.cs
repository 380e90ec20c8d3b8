namespace Engine.Tweening;

/// <summary>
/// Named states, each a tween that a layout describes and a behaviour asks for by name, trigger or flag.
/// One state plays at a time, and only while the animator is running.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Func<Tween>> states = [];
    private readonly Dictionary<string, (string On, string Off, bool Value)> flags = [];
    private Tween? playing;

    /// <summary>The state played each time the animator is enabled, if any.</summary>
    public string? Initial { get; set; }

    public string? Current { get; private set; }

    /// <summary>It plays a state that will end.</summary>
    public bool IsSettling => playing is { IsDone: false } && float.IsFinite(playing.FullDuration);

    /// <summary>Seconds that one pass of the current state lasts.</summary>
    public float CurrentLength => playing?.Duration ?? 0;

    public Animator State(string name, Func<Tween> build)
    {
        states[name] = build;
        return this;
    }

    /// <summary>A flag, off at first, whose changes play one of two states.</summary>
    public Animator Flag(string name, string whenOn, string whenOff)
    {
        flags[name] = (whenOn, whenOff, false);
        return this;
    }

    public void Play(string state)
    {
        playing?.Kill();
        playing = states[state]();
        playing.IsAdopted = true;
        Current = state;
    }

    /// <summary>Plays the trigger's state; a state's own name serves as a trigger too.</summary>

    public void SetFlag(string name, bool value)
    {
        var flag = flags[name];
        if (flag.Value == value) return;
        flags[name] = flag with { Value = value };
        Play(value ? flag.On : flag.Off);
    }

    protected internal override void OnEnable()
    {
        if (Initial is not null) Play(Initial);
    }

    protected internal override void OnLateFrame()
    {
        if (playing is not null) Tweens.Advance(playing);
    }
}
