namespace Engine.Audio.Signal;

/// <summary>Plain sound: samples from -1 to 1, the channels interleaved.</summary>
public readonly record struct Pcm(float[] Samples, int Channels, int SampleRate);
