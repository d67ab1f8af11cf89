using System.Runtime.InteropServices;

namespace Pellory.Engine.Storage;

/// <summary>The C library's heap, where the painting and drawing libraries keep what they allocate.</summary>
public static class NativeHeap
{
    private const int MmapThreshold = -3;

    // Large textures and pixel buffers come at least this large, and what a frame allocates comes smaller.
    private const int LargeBlock = 4 << 20;

    /// <summary>
    /// Has large blocks mapped on their own, so that each goes back to the system when it is freed. Left to itself, the GNU C library
    /// raises that bar after the first such block is freed, and then keeps the blocks of pictures long painted and uploaded.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()) Call(() => mallopt(MmapThreshold, LargeBlock));
    }

    /// <summary>Hands the free pages back to the system. The GNU C library keeps them for the thread that freed them, otherwise.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux()) Call(() => malloc_trim(0));
    }

    private static void Call(Func<int> call)
    {
        try
        {
            _ = call();
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has no such call.
        }
    }

#pragma warning disable SYSLIB1054 // Generating the calls would need unsafe code in the whole engine.
    [DllImport("libc", ExactSpelling = true)]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int parameter, int value);
#pragma warning restore SYSLIB1054
}
