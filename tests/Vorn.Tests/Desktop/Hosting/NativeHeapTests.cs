using System.Runtime.InteropServices;
using Vorn.Desktop.Hosting;

namespace Vorn.Tests.Desktop.Hosting;

public sealed class NativeHeapTests
{
    private const int Blocks = 24;
    private const int BlockSize = NativeHeap.LeastMappedBlock / 2;
    private const int PageSize = 4096;

    [Fact]
    public void Returning_freed_memory_empties_the_pages_of_blocks_freed_between_live_ones()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The C library's heap is tuned on Linux only.");
        NativeHeap.KeepFreedMemory();

        // The last block stays, so that the others cannot fold into the free end of the heap, which is handed back already.
        var blocks = new nint[Blocks + 1];
        var filling = new byte[BlockSize];
        Array.Fill(filling, (byte)0x5A);
        for (var i = 0; i < blocks.Length; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockSize);
            Marshal.Copy(filling, 0, blocks[i], BlockSize);
        }

        try
        {
            var freed = blocks[..Blocks];
            var inside = freed.Select(block => InnerPages(block, BlockSize)).ToArray();
            Array.ForEach(freed, Marshal.FreeHGlobal);
            var residentBefore = inside.Sum(ResidentPages);
            NativeHeap.ReturnFreedMemory();
            var residentAfter = inside.Sum(ResidentPages);

            var pages = inside.Sum(range => range.Length / PageSize);
            Assert.True(residentBefore > pages * 0.9, $"Only {residentBefore} of {pages} freed pages were kept to begin with.");
            Assert.True(residentAfter < pages * 0.1, $"{residentAfter} of {pages} freed pages are still held.");
        }
        finally
        {
            Marshal.FreeHGlobal(blocks[^1]);
        }
    }

    [Fact]
    public void A_block_the_size_of_a_picture_of_the_window_is_mapped_on_its_own_and_so_handed_back_when_freed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The C library's heap is tuned on Linux only.");
        NativeHeap.KeepFreedMemory();

        var (picture, small) = (Marshal.AllocHGlobal(1280 * 800 * 4), Marshal.AllocHGlobal(BlockSize));
        try
        {
            Assert.Equal((true, false), (IsMappedOnItsOwn(picture), IsMappedOnItsOwn(small)));
        }
        finally
        {
            Marshal.FreeHGlobal(picture);
            Marshal.FreeHGlobal(small);
        }
    }

    /// <summary>
    /// The C library keeps a block's size in the word before it, where the second lowest bit marks a block that has a mapping of
    /// its own, which freeing unmaps. Asking the system about the pages instead would race with other tests' mappings.
    /// </summary>
    private static bool IsMappedOnItsOwn(nint block) => (Marshal.ReadInt64(block, -sizeof(long)) & 2) != 0;

    /// <summary>The whole pages of a block, leaving the ends where the heap keeps its own notes.</summary>
    private static (nint Start, nint Length) InnerPages(nint block, int size)
    {
        var start = (block + 2 * PageSize) & ~(nint)(PageSize - 1);
        var end = (block + size - 2 * PageSize) & ~(nint)(PageSize - 1);
        return (start, end - start);
    }

    private static int ResidentPages((nint Start, nint Length) range)
    {
        var pages = new byte[range.Length / PageSize];
        Assert.Equal(0, mincore(range.Start, (nuint)range.Length, pages));
        return pages.Count(page => (page & 1) != 0);
    }

    [DllImport("libc")]
    private static extern int mincore(nint start, nuint length, [Out] byte[] pages);
}
