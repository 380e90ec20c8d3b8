/*
 * Tests which clips the cache keeps alive by itself, by size and by time since they were last
 * asked for. Clips are added inside helpers that hand back only weak references, then garbage is
 * collected, so a clip that is still alive is one that the cache, or the test on purpose, holds.
 */
using System.Runtime.CompilerServices;
using Engine.Audio;

namespace Tests.Engine.Audio;

public class ClipCacheTests : AppTest
{
    [Fact]
    public void KeepsTheLatestClipsUpToItsSizeAndALargeOneOnlyWhileItIsHeld()
    {
        var cache = new ClipCache(megabytes: 1);
        // Six small clips of 200,000 bytes each exceed one megabyte, so the oldest must go. The
        // large one has 400,000 bytes and is not kept once nobody holds it.
        var large = Fill(cache);
        var held = cache.Add("held", Clip(100_000));
        GC.Collect();

        Assert.Equal([false, true, true], new[] { "small0", "small5", "held" }.Select(key => cache.Find(key) is not null));
        Assert.False(large.IsAlive);
        // This use also keeps the clip referenced through the collection above.
        Assert.Same(held, cache.Find("held"));
    }

    [Fact]
    public void LetsGoOfAClipNotAskedForInMinutes()
    {
        var cache = new ClipCache(megabytes: 1);
        var (asked, unasked) = Keep(cache);
        // After 4 and 2 more minutes, "unasked" has rested for 6 minutes, but "asked" only for 2,
        // since Find counts as asking.
        App.Step(4 * 60 * Time.FramesPerSecond);
        Assert.NotNull(cache.Find("asked"));
        App.Step(2 * 60 * Time.FramesPerSecond);
        cache.Add("new", Clip(10));
        GC.Collect();

        Assert.True(asked.IsAlive);
        Assert.False(unasked.IsAlive);
    }

    // Apart, so that nothing on this stack holds the clips that the cache lets go.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Fill(ClipCache cache)
    {
        for (var i = 0; i < 6; i++) cache.Add($"small{i}", Clip(50_000));
        return new(cache.Add("large", Clip(100_000)));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference, WeakReference) Keep(ClipCache cache) =>
        (new(cache.Add("asked", Clip(10))), new(cache.Add("unasked", Clip(10))));

    /// <summary>
    /// One channel of floats, so a clip takes 4 bytes per sample.
    /// </summary>
    private static AudioClip Clip(int samples) => new("clip", new float[samples], 1, 8000);
}
