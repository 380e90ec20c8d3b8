namespace Engine.Animation;

/// <summary>
/// An animated cut-out figure standing on its node's origin, in the world or on a canvas. It can be played before its
/// node is alive; its time runs only while it is.
/// </summary>
public sealed class Rig : Graphic
{
    private RigTrack? track;
    private RigFigure? figure;

    public Rig() { }

    public Rig(string name, string skin = RigData.DefaultSkin) => (Data, Skin) = (Rigs.Load(name), skin);

    /// <summary>Raised with the animation's name when it ends, and at the end of every round of a loop.</summary>
    public event Action<string>? Completed;

    /// <summary>Setting it, even to the same data, starts afresh with <see cref="StartAnimation"/>.</summary>
    public RigData? Data
    {
        get;
        set
        {
            track?.Stop();
            (field, track, figure) = (value, null, null);
        }
    }

    /// <summary>A change keeps the animation going. An unknown skin is logged and the first is shown.</summary>
    public string Skin { get; set => (field, figure) = (value, null); } = RigData.DefaultSkin;

    /// <summary>Loops until something else is played, if the rig has it.</summary>
    public string StartAnimation { get; set; } = "standby";

    /// <summary>Units of the node per pixel of the art, in which a person is about 600 tall.</summary>
    public float ArtScale { get; set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>Multiplies <see cref="Speed"/>, so that a hurry and a slowing spell need not know of each other.</summary>
    public float TrackSpeed { get; set; } = 1;

    /// <summary>The name of the animation that is playing or holding its last pose.</summary>
    public string? Animation => Track?.Current?.Animation?.Name;

    /// <summary>What it covers at rest, in the node's space. It reads the art, so keep it out of every frame's work.</summary>
    public Rect Extent =>
        Data is null
            ? default
            : new RigFigure(Data, Skin).Measure(new RigTrack(Data).Pose).Transformed(Matrix3x2.CreateScale(ArtScale));

    private RigTrack? Track
    {
        get
        {
            if (track is not null || Data is null) return track;
            track = new(Data);
            track.Completed += name => Completed?.Invoke(name);
            track.Play(StartAnimation, loop: true);
            return track;
        }
    }

    public bool Has(string animation) => Data?.Animations.ContainsKey(animation) ?? false;

    /// <summary>In seconds at normal speed; 0 for an animation that the rig lacks.</summary>
    public float Duration(string animation) => Data?.Animations.GetValueOrDefault(animation)?.Duration ?? 0;

    /// <summary>Starts it from the beginning and drops the queue. An unknown name is logged and is done at once.</summary>
    public RigPlayback Play(string animation, bool loop = false) => Expect(animation)?.Play(animation, loop) ?? RigPlayback.None;

    /// <summary>Plays it after everything asked for so far; a loop gives way at the end of its round.</summary>
    public RigPlayback Queue(string animation, bool loop = false) =>
        Expect(animation)?.Queue(animation, loop) ?? RigPlayback.None;

    /// <summary>Goes back to the figure as it was drawn.</summary>
    public void Stop() => Track?.Stop();

    /// <summary>Moves its time on at once, whatever its speed.</summary>
    public void Advance(float seconds) => Track?.Advance(seconds);

    /// <summary>Starts rasterising all its pictures on worker threads, for that many pixels to a unit of the node.</summary>
    internal void Prepare(float scale)
    {
        if (Data?.FindSkin(Skin) is not { } skin) return;
        var largest = scale * ArtScale * skin.Bones.Max(bone => bone.Scale);
        foreach (var name in Enumerable.Range(0, Data.Parts.Count).SelectMany(Data.PicturesOf))
            (Rigs.Picture(skin, name)?.Sprite as VectorSprite)?.Prepare(largest);
    }

    protected internal override void OnStart() => Track?.Stagger(Chance.Between(0, Data!.Always?.Duration ?? 0));

    protected internal override void OnFrame() => Advance(Time.Delta * Math.Max(0, Speed * TrackSpeed));

    protected internal override void Draw(Painter painter)
    {
        if (Data is null) return;
        if (figure is null) Begin(painter);
        figure!.Draw(painter, Track!.Pose, ArtScale, Color);
    }

    // Every picture of the skin is made ready as it is first shown, and not in the frame of a blink seconds later.
    private void Begin(Painter painter)
    {
        figure = new(Data!, Skin);
        var m = painter.Canvas.TotalMatrix;
        Prepare(float.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY));
    }

    private RigTrack? Expect(string animation)
    {
        if (Data is not null && !Has(animation)) Log.Error($"The rig \"{Data.Name}\" has no animation \"{animation}\".");
        return Track;
    }
}
