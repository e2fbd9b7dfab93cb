using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop.Tests;

public sealed unsafe class NativeHeapTests
{
    /// <summary>The C library marks a block that has a mapping of its own in the size that it keeps just before it.</summary>
    private const nuint HasOwnMapping = 2;

    [Fact]
    public void ALargeBlockHasAMappingOfItsOwnEvenAfterALargerOneIsFreed()
    {
        Assert.True(NativeHeap.KeepLargeBlocksApart());
        // Left to itself, the allocator would now put blocks of up to this size on the heap.
        NativeMemory.Free(NativeMemory.Alloc(8 << 20));

        var block = NativeMemory.Alloc(NativeHeap.LargeBlock * 2);
        try
        {
            Assert.NotEqual(0u, ((nuint*)block)[-1] & HasOwnMapping);
        }
        finally
        {
            NativeMemory.Free(block);
        }
    }
}
