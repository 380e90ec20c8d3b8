namespace Engine.Device;

/// <summary>Where recorded sound comes from. Record with <see cref="Audio.Recorder"/>, which never leaves it open.</summary>
public interface IMicrophone
{
    /// <summary>Starts listening, in mono. False when there is no microphone or its use is refused.</summary>
    bool Open(int sampleRate);

    /// <summary>Takes what has been heard since the last call, as far as it fits, and gives the number of samples.</summary>
    int Read(Span<float> samples);

    void Close();
}
