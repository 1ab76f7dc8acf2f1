using System.Runtime.InteropServices;

namespace Marrowvale.Desktop;

/// <summary>
/// Keeps the C heap, where Skia and the GL driver keep pixels, from growing scene after scene. Every picture in pixels is freed
/// in time, but left to itself the C library keeps what was freed, so the process would only ever grow. Where the C library is
/// not the GNU one, this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;

    // Blocks as large as a tile of 256 x 256 pixels or more are given back the moment they are freed. The library would
    // otherwise raise this bound each time such a block was freed, and keep the next ones among the small.
    private const int MmapThreshold = 128 << 10;

    private static bool isMissing = !OperatingSystem.IsLinux();
    private static int trimming;

    /// <summary>Set once, before the window draws anything.</summary>
    public static void Settle() => Call(() => mallopt(MmapThresholdOption, MmapThreshold));

    /// <summary>Hands back to the system what the last scene freed, on another thread, so that no frame waits for it.</summary>
    public static void TrimSoon()
    {
        if (isMissing || Interlocked.Exchange(ref trimming, 1) == 1)
            return;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Call(() => malloc_trim(0));
            Volatile.Write(ref trimming, 0);
        });
    }

    private static void Call(Func<int> call)
    {
        if (isMissing)
            return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
