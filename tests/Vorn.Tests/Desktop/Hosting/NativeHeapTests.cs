/*
 * Checks that freed native memory really goes back to the system, by counting resident pages
 * before and after NativeHeap.ReturnFreedMemory. The test fills a row of blocks, frees all but the
 * last, and has InnerPages pick the page-aligned middle of each freed block for ResidentPages to
 * count through mincore. The addresses are worked out as numbers and the freed memory itself is
 * not read again.
 */
using System.Runtime.InteropServices;
using Vorn.Desktop.Hosting;

namespace Vorn.Tests.Desktop.Hosting;

public sealed class NativeHeapTests
{
    private const int Blocks = 24;
    /// <summary>
    /// Half the mapping size keeps each block inside the heap; a block with a mapping of its own
    /// would leave at once when freed.
    /// </summary>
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
            // Writing to a block makes its pages resident; untouched pages would not count as
            // held.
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

    /// <summary>The whole pages of a block, leaving the ends where the heap keeps its own notes.</summary>
    private static (nint Start, nint Length) InnerPages(nint block, int size)
    {
        // Both ends round down to a page, as mincore needs an aligned start. A block at 0x10010 of
        // size 0x10000 gives 0x12000 to 0x1E000, which is 12 pages.
        var start = (block + 2 * PageSize) & ~(nint)(PageSize - 1);
        var end = (block + size - 2 * PageSize) & ~(nint)(PageSize - 1);
        return (start, end - start);
    }

    private static int ResidentPages((nint Start, nint Length) range)
    {
        var pages = new byte[range.Length / PageSize];
        Assert.Equal(0, mincore(range.Start, (nuint)range.Length, pages));
        // Only the lowest bit of each byte tells whether the page is resident.
        return pages.Count(page => (page & 1) != 0);
    }

    [DllImport("libc")]
    private static extern int mincore(nint start, nuint length, [Out] byte[] pages);
}
