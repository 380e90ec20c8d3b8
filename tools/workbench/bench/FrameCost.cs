using System.Globalization;

namespace Workbench.Bench;

/// <param name="DrawMs">Until the picture is pixels. Showing it, which waits for the monitor, is left out.</param>
/// <param name="PaintMs">The part of <paramref name="DrawMs"/> until Skia has the picture; the rest is the renderer's.</param>
/// <param name="HandingMs">
/// The part of the renderer's time until the picture was handed over: Skia's work on the main thread, and any wait that
/// the driver makes on the way for pixels it needs first. The rest is the wait for the last of the pixels.
/// </param>
/// <param name="Bytes">Allocated on the main thread.</param>
/// <param name="IsCovered">A gate or a fade hid the whole screen, so that nobody could see the frame take long.</param>
/// <param name="Frame">The game's count of frames, which tells one play apart from the next.</param>
/// <param name="JitMs">Spent on the main thread compiling methods that met their first call in this frame.</param>
/// <param name="Trial">The trial that played it.</param>
/// <param name="Scene">The scene on the screen, empty before the first.</param>
/// <param name="Moment">What the trial was doing, in its own words.</param>
/// <param name="CpuMs">Processor time that all threads used in the frame, the renderer's and the art workers' included.</param>
public readonly record struct FrameCost(double LogicMs, double DrawMs, double PaintMs, long Bytes, bool IsCovered, int Frame,
    double JitMs, string Trial = "", string Scene = "", string Moment = "", double CpuMs = 0, double HandingMs = 0)
{
    public double Ms => LogicMs + DrawMs;

    /// <summary>Each trial is a fresh run, so its frames count from its start.</summary>
    public double Seconds => (double)Frame / Time.FramesPerSecond;

    /// <summary>Enough to find the frame again: the trial and its scene, seconds of game time into the trial, what was
    /// going on, and the frame's number as the tables give it.</summary>
    public string Place => string.Create(CultureInfo.InvariantCulture,
        $"{Trial}/{(Scene is "" ? "-" : Scene)} {Seconds:0.00} {Moment} (frame {Frame})");
}
