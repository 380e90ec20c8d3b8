/*
 * Turns the frames of a decoded GIF into textures and swaps them on an Image as game time passes.
 * Take builds the textures and sets Ready, the only state Play accepts; while Playing, OnFrame
 * steps through the list. Stop goes back to Ready with the textures kept, so Play can start again
 * from the first. Clear disposes them, and OnDestroy calls it.
 */
namespace Game.Services.Gif;

/// <summary>Plays an animated GIF in an image, in its own proportions and by game time.</summary>
public sealed partial class GifImage : Component
{
    public enum State { None, Loading, Ready, Playing, Pause }

    /// <summary>The image on the same node, unless set.</summary>
    public Image? m_rawImage;
    public bool isPixelated = true;
    public bool m_loadOnStart;
    public string m_loadOnStartUrl = "";
    public bool m_rotateOnLoading;
    public bool m_outputDebugLog;

    /// <summary>Above 1, every so-manyth step that falls due is skipped.</summary>
    public int frameInterval = 1;

    private List<(Texture Texture, float Delay)> m_gifTextureList = [];
    /// <summary>
    /// The value of Time.Now at which the next step falls due, not a length of time.
    /// </summary>
    private double m_delayTime;
    private int m_gifTextureIndex, m_nowLoopCount, count;

    public State NowState { get; private set; }

    /// <summary>How often the picture is played; 0 for ever.</summary>
    public int loopCount { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }

    private Image? RawImage => m_rawImage ??= Node.Get<Image>();

    public void Play()
    {
        if (NowState != State.Ready) Log.Warning("State is not READY.");
        else if (RawImage is null) Log.Error("Raw Image or GIF Texture is nothing.");
        else
        {
            (NowState, RawImage.Sprite) = (State.Playing, m_gifTextureList[0].Texture);
            (m_delayTime, m_gifTextureIndex, m_nowLoopCount) = (0, 0, 0);
        }
    }

    public void Pause() => Move(NowState == State.Playing, State.Pause, "State is not Playing.");

    public void Resume() => Move(NowState == State.Pause, State.Playing, "State is not Pause.");

    public void Stop() => Move(NowState is State.Playing or State.Pause, State.Ready, "State is not Playing and Pause.");

    public void Clear()
    {
        // The image lets go of its texture before the loop below disposes it, so it is not left
        // with a disposed one.
        RawImage?.Sprite = null;
        m_gifTextureList.ForEach(frame => frame.Texture.Dispose());
        (m_gifTextureList, NowState) = ([], State.None);
    }

    protected override void OnStart()
    {
        if (m_loadOnStart) SetGifFromUrl(m_loadOnStartUrl, autoPlay: true);
    }

    protected override void OnFrame()
    {
        if (NowState == State.Loading && m_rotateOnLoading) Node.Rotation += 30 * Time.Delta;
        if (NowState != State.Playing || m_delayTime > Time.Now + 1e-6) return;
        // m_delayTime stays as it was, so a skipped step is tried again on the next frame and no
        // picture is lost.
        if (frameInterval > 1 && ++count % frameInterval == 0) return;

        m_gifTextureIndex = (m_gifTextureIndex + 1) % m_gifTextureList.Count;
        // Index 0 means a pass has ended. With loopCount 2 the first wrap counts 1 and goes on;
        // the second counts 2 and stops before the sprite changes, leaving the last picture up.
        if (m_gifTextureIndex == 0 && loopCount > 0 && ++m_nowLoopCount >= loopCount)
        {
            Stop();
            return;
        }
        var (texture, delay) = m_gifTextureList[m_gifTextureIndex];
        RawImage?.Sprite = texture;
        // Counted from now, not from the former due time, so after a slow frame the pictures do
        // not rush to catch up.
        m_delayTime = Time.Now + delay;
    }

    protected override void OnDestroy() => Clear();

    private void Move(bool isAllowed, State next, string warning)
    {
        if (isAllowed) NowState = next;
        else Log.Warning(warning);
    }

    private void Take(GifPicture picture, bool autoPlay)
    {
        m_gifTextureList = picture.Frames.ConvertAll(frame => (picture.ToTexture(frame.Pixels), frame.Delay));
        m_gifTextureList.ForEach(frame => frame.Texture.IsPixelated = isPixelated);
        (loopCount, width, height, NowState) = (picture.LoopCount, picture.Info.Width, picture.Info.Height, State.Ready);
        if (m_outputDebugLog) Log.Info($"GIF of {width}x{height}: {picture.Frames.Count} frames, loop count {loopCount}");
        RawImage?.KeepAspect = true;
        // Undoes the turn that OnFrame added while loading.
        if (m_rotateOnLoading) Node.Rotation = 0;
        if (autoPlay) Play();
    }
}
