namespace Media.Synth;

/// <summary>A state-variable filter that may be retuned as it runs. Noise comes out equally loud at any tuning.</summary>
internal sealed class BandPass(double sharpness)
{
    private double tuning, gain, bandState, lowState;

    public void Tune(double frequency)
    {
        frequency = Math.Min(frequency, Signal.Ceiling);
        tuning = Math.Tan(Math.PI * frequency / Signal.Rate);
        gain = Math.Sqrt(Signal.Rate / (Math.PI * frequency * sharpness));
    }

    public double Next(double input)
    {
        double band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
        bandState = 2 * band - bandState;
        lowState += 2 * tuning * band;
        return band * gain;
    }
}
