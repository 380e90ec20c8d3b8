namespace Engine.Device;

/// <summary>A microphone that hears a given sound at the pace of the frames, from its start each time it is opened.</summary>
public sealed class VirtualMicrophone : IMicrophone
{
    private int sampleRate, openedFrame, taken;

    /// <summary>The sample at each moment, in seconds. While this is null, the machine has no microphone.</summary>
    public Func<double, float>? Sound { get; set; }

    public bool IsOpen { get; private set; }

    public bool Open(int sampleRate)
    {
        (this.sampleRate, openedFrame, taken) = (sampleRate, Time.Frame, 0);
        return IsOpen = Sound is not null;
    }

    public int Read(Span<float> samples)
    {
        if (!IsOpen || Sound is null) return 0;
        var heard = (long)(Time.Frame - openedFrame) * sampleRate / Time.FramesPerSecond;
        var count = (int)Math.Min(heard - taken, samples.Length);
        foreach (ref var sample in samples[..count]) sample = Sound((double)taken++ / sampleRate);
        return count;
    }

    public void Close() => IsOpen = false;
}
