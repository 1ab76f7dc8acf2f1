using System.Runtime.InteropServices;
using Marrowvale.Desktop;

namespace Marrowvale.Tests;

public sealed class NativeHeapTests
{
    private const int TileBytes = 256 << 10;
    private const int Tiles = 64;
    private const nint MappedApart = 2;

    // A tile's pixels, once freed, go back to the system at once rather than staying in the heap for the next scene. The C
    // library would otherwise take the first such block freed as a reason to keep all later ones among the small blocks.
    [Fact]
    public void FreedTilesLeaveTheHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Settle();
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(TileBytes));

        // Each block says in its own header whether it was mapped apart (the second lowest bit of the size word before it), so the
        // reading does not depend on what other threads allocate and free meanwhile. A tile may still be cut from a free block the
        // heap already holds, as in a busy process it will be; but once those are used up, tiles must be mapped apart, where the
        // library left to itself would map none of them.
        var tiles = Enumerable.Range(0, Tiles).Select(_ => Marshal.AllocHGlobal(TileBytes)).ToArray();
        var apart = tiles.Count(tile => (Marshal.ReadIntPtr(tile - IntPtr.Size) & MappedApart) != 0);
        foreach (var tile in tiles)
            Marshal.FreeHGlobal(tile);

        Assert.True(apart > 0, $"none of {Tiles} tiles was mapped apart");
    }
}
