/*
 * Opens an audio stream whose callback, Fill, pulls samples from the mixer whenever SDL wants
 * more. Without a device the stream stays null, and pausing and resuming do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;

namespace Desktop.Devices;

/// <summary>Feeds a mixer to the system's default output, on SDL's sound thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable and gives native code a value to find it by; it must live as long
    /// as the stream.
    /// </summary>
    private GCHandle<Mixer> mixer;

    public Speaker(Mixer mixer)
    {
        this.mixer = new(mixer);
        var handle = GCHandle<Mixer>.ToIntPtr(this.mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, handle);
        if (stream is null) Log.Warning($"No sound device was found, so the game is silent ({SDL_GetError()}).");
        // SDL opens a device stream paused, so it has to be started.
        SetPaused(false);
    }

    public bool IsPresent => stream is not null;

    public void SetPaused(bool paused)
    {
        if (!IsPresent) return;
        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (IsPresent) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Freed only once the stream is gone, since Fill looks the mixer up through it.
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int frameBytes = Mixer.Channels * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole frames. With two channels a frame is 8 bytes, so 4,100 bytes become
        // 513 frames, or 1,026 samples, read as 1,024 and then 2.
        for (var left = (bytesWanted + frameBytes - 1) / frameBytes * Mixer.Channels; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Read(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
