using System.Runtime.CompilerServices;
using Engine.Audio;

namespace Tests.Engine.Audio;

public class ClipCacheTests
{
    [Fact]
    public void KeepsTheLatestClipsUpToItsSizeAndALargeOneOnlyWhileItIsHeld()
    {
        var cache = new ClipCache(megabytes: 1);
        var large = Fill(cache);
        var held = cache.Add("held", Clip(100_000));
        GC.Collect();

        Assert.Equal([false, true, true], new[] { "small0", "small5", "held" }.Select(key => cache.Find(key) is not null));
        Assert.False(large.IsAlive);
        Assert.Same(held, cache.Find("held"));
    }

    // Apart, so that nothing on this stack holds the clips that the cache lets go.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Fill(ClipCache cache)
    {
        for (var i = 0; i < 6; i++) cache.Add($"small{i}", Clip(50_000));
        return new(cache.Add("large", Clip(100_000)));
    }

    private static AudioClip Clip(int samples) => new("clip", new float[samples], 1, 8000);
}
