/*
 * Records mono float samples through an SDL stream, which gathers them between Open and Close
 * until Read takes them.
 */
namespace Desktop.Devices;

/// <summary>The system's default microphone.</summary>
internal sealed unsafe class SystemMicrophone : IMicrophone
{
    private SDL_AudioStream* stream;

    public bool Open(int sampleRate)
    {
        // Opening again replaces the earlier stream rather than leaking it.
        Close();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = sampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream)) return true;
        Log.Warning($"The microphone cannot be opened: {SDL_GetError()}");
        // A stream that opened but would not start is let go too.
        Close();
        return false;
    }

    public int Read(Span<float> samples)
    {
        if (stream is null || samples.IsEmpty) return 0;
        // SDL gives bytes, or -1 on failure: 1,600 bytes are 400 samples, and a failure reads as
        // none.
        fixed (float* start = samples)
            return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)start, samples.Length * sizeof(float))) / sizeof(float);
    }

    public void Close()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
