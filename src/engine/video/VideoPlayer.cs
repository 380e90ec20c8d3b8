using SkiaSharp;

namespace Engine.Video;

/// <summary>
/// Shows a film over its node's rectangle and plays its sound track. Its state follows game time alone, and no picture
/// is decoded unless it is drawn. A missing film is logged, and ends as soon as it has started.
/// </summary>
public sealed class VideoPlayer : Graphic
{
    public const float TopSpeed = 10;

    private Task<Film?>? opening;
    private Film? film;
    private SoundTrack? soundTrack;
    private FrameDecoder? decoder;
    private bool isAskedToPlay;
    private double time;

    public VideoPlayer() { }

    public VideoPlayer(string path) => Path = path;

    /// <summary>The packaged film without its ending, such as "videos/intro". It is read when the player first runs.</summary>
    public string Path { get; set; } = "";

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>From 0 to <see cref="TopSpeed"/>; anything beyond counts as the nearer of the two.</summary>
    public float Speed { get; set => field = Math.Clamp(value, 0, TopSpeed); } = 1;

    /// <summary>The film has been opened, which takes a few frames.</summary>
    public bool IsPrepared => film is not null;

    /// <summary>False until it is prepared, and again at the end, where it holds the last picture.</summary>
    public bool IsPlaying => isAskedToPlay && IsPrepared && IsRunning;

    /// <summary>Seconds from the start.</summary>
    public double Time
    {
        get => time;
        set
        {
            time = Math.Max(0, value);
            soundTrack?.Stop();
        }
    }

    /// <summary>In seconds; 0 until it is prepared, as is <see cref="FrameCount"/>.</summary>
    public double Length => film?.Length ?? 0;

    public int FrameCount => film?.FrameCount ?? 0;
    public int Frame => film?.FrameAt(time) ?? 0;

    /// <summary>Plays on from <see cref="Time"/> as soon as it is prepared. A film that has ended starts again.</summary>
    public void Play()
    {
        if (IsPrepared && time >= Length) Time = 0;
        isAskedToPlay = true;
    }

    /// <summary>Pauses and goes back to the start, as switching it off does.</summary>
    public void Stop() => (isAskedToPlay, Time) = (false, 0);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnFrame()
    {
        if (!IsPrepared) Prepare();
        else if (IsPlaying) Advance();
    }

    protected internal override void OnDisable()
    {
        Stop();
        decoder?.Dispose();
        decoder = null;
    }

    protected internal override void Draw(Painter painter)
    {
        if (film?.File is not { } file) return;
        if ((decoder ??= new(file)).Picture(Frame, wait: painter.IsCapture) is not { } picture) return;
        var paint = painter.Fill(Color);
        paint.IsAntialias = false;
        painter.Canvas.DrawImage(picture, Bounds, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private void Prepare()
    {
        var (files, path) = (Resources.Files, Path);
        opening ??= Background.Start(() => Film.Open(files, path));
        if (!opening.IsCompleted) return;
        film = opening is { IsCompletedSuccessfully: true, Result: { } opened } ? opened : Film.Blank;
        if (film == Film.Blank) Log.Error($"The film \"{path}\" is missing or broken.");
        else soundTrack = new(path);
    }

    private void Advance()
    {
        var speed = Speed * Engine.Time.Scale;
        if (speed == 0) soundTrack?.Stop();
        else soundTrack?.Follow((float)time, (float)(Length - time), speed);

        time += (double)speed / Engine.Time.FramesPerSecond;
        if (time < Length - Engine.Time.Slack) return;
        if (Loop) Time = (time + Engine.Time.Slack) % Length;
        else (isAskedToPlay, Time) = (false, Length);
    }
}
