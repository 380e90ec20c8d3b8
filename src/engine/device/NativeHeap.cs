using System.Runtime.InteropServices;

namespace Engine.Device;

/// <summary>The memory outside the collector's care, where the pixels are.</summary>
public static class NativeHeap
{
    private static readonly TrimFunction? trim =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
            ? Marshal.GetDelegateForFunctionPointer<TrimFunction>(address)
            : null;

    private delegate int TrimFunction(nuint keep);

    /// <summary>
    /// Hands freed memory back to the system. Linux's allocator keeps what each worker thread has freed, which adds up to
    /// over a hundred megabytes in an afternoon; the others need no telling. Safe on any thread.
    /// </summary>
    public static void Trim() => trim?.Invoke(0);
}
