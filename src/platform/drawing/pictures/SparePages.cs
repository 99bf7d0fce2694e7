using System.Runtime.InteropServices;

namespace Tumblefen.Platform.Drawing;

/// <summary>Gives the system back the pages of memory that will not be read again, where the system allows it.</summary>
static partial class SparePages
{
    /// <summary>The pages are dropped at once, and read as zeros should they be read after all.</summary>
    const int DropNow = 4;

    /// <summary>Gives back the whole pages that lie between two addresses.</summary>
    public static void GiveBack(nint from, nint to)
    {
        if (!OperatingSystem.IsLinux())
            return;
        nint page = Environment.SystemPageSize;
        nint first = (from + page - 1) & ~(page - 1);
        nint last = to & ~(page - 1);
        if (last <= first)
            return;
        try
        {
            _ = Advise(first, (nuint)(last - first), DropNow);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library; the pages go back when the block is freed.
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
