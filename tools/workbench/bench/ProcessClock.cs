using System.Runtime.InteropServices;

namespace Workbench.Bench;

/// <summary>
/// The processor time that all the process's threads have used, the renderer's among them. It grows far less than the
/// wall clock when other programs keep the processor busy, though it still differs from run to run: on a shared
/// machine, compare the frames of one run with each other.
/// </summary>
internal static partial class ProcessClock
{
    private const int ProcessCpuTime = 2;

    /// <summary>In milliseconds; 0 where the system cannot tell.</summary>
    public static double Ms => OperatingSystem.IsLinux() && Read(ProcessCpuTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : 0;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int Read(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds, Nanoseconds;
    }
}
