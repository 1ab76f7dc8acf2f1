using System.Runtime.InteropServices;
using Marrowvale.Desktop;

namespace Marrowvale.Tests;

public sealed class NativeHeapTests
{
    private const int TileBytes = 256 << 10;
    private const int Tiles = 32;

    // A tile's pixels, once freed, go back to the system at once rather than staying in the heap for the next scene. The C
    // library would otherwise take the first such block freed as a reason to keep all later ones among the small blocks.
    [Fact]
    public void FreedTilesLeaveTheHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Settle();
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(TileBytes));

        var mappedBefore = mallinfo2().hblkhd;
        var tiles = Enumerable.Range(0, Tiles).Select(_ => Marshal.AllocHGlobal(TileBytes)).ToArray();
        var mapped = (long)(mallinfo2().hblkhd - mappedBefore);
        foreach (var tile in tiles)
            Marshal.FreeHGlobal(tile);

        Assert.True(mapped >= (long)Tiles * TileBytes, $"only {mapped >> 10} KB of {Tiles * TileBytes >> 10} KB were mapped apart");
    }

    [DllImport("libc")]
    private static extern MallocInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
