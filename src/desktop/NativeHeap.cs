using System.Runtime.InteropServices;

namespace Tumblefen.Desktop;

/// <summary>
/// Tunes the C allocator that Skia and the graphics driver share. Pictures are painted on many threads into blocks of
/// megabytes that live for a moment. By default the allocator keeps a heap for each of those threads, and each time such
/// a block is freed it raises the size up to which it keeps freed blocks rather than hand them back to the system, so
/// a level would keep tens of megabytes that nothing uses.
/// </summary>
internal static partial class NativeHeap
{
    const int MostHeapsOption = -8;
    const int HandBackFromOption = -3;
    const int MostHeaps = 2;

    /// <summary>Blocks from this size up come straight from the system and go straight back to it.</summary>
    const int HandBackFrom = 128 << 10;

    /// <summary>Must come before the first threads are started, or they keep heaps of their own.</summary>
    public static void HandBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MostHeapsOption, MostHeaps);
            SetOption(HandBackFromOption, HandBackFrom);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one tunes itself.
        }
    }

    /// <summary>
    /// After a change of scene, collects the last scene's objects, with the native memory that their finalisers free,
    /// and hands the free pages of the C heaps back. Otherwise the garbage of several scenes piles up in the oldest
    /// generation before it is collected, and freed native blocks stay scattered through the heaps.
    /// </summary>
    public static void GiveBackAfterScene()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
