using System.Runtime.InteropServices;

namespace Engine.Device;

/// <summary>
/// The memory outside the collector's care, where the pixels are. Left alone, Linux's allocator keeps what each worker
/// thread has freed, some 200 MB after two hours. On other systems these calls do nothing.
/// </summary>
public static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    private delegate int SetOption(int option, int value);

    private delegate int TrimHeap(nuint keep);

    /// <summary>Fixes the limits that the allocator would otherwise raise with each large picture. Call it first.</summary>
    public static void KeepLean()
    {
        if (Find<SetOption>("mallopt") is not { } set) return;
        set(TrimThreshold, 512 << 10);
        set(MapThreshold, 1 << 20);
    }

    /// <summary>Hands freed memory back to the system. Safe on any thread.</summary>
    public static void Trim() => Find<TrimHeap>("malloc_trim")?.Invoke(0);

    private static T? Find<T>(string name) where T : Delegate =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
