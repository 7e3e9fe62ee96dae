using System.Runtime.InteropServices;

namespace Brisomar.Desktop;

/// <summary>
/// The C heap that the graphics driver and the 2D library share. Left to itself, the GNU C library keeps the pages of the
/// large blocks that a finished hole frees inside its heaps, where the next hole's blocks of other sizes seldom fit, and
/// opens a heap for nearly every thread that allocates, so each hole of a round would leave megabytes more behind. Here
/// large blocks get pages of their own, the threads share a few heaps, and free pages go back to the system once a
/// scene's copies have been let go. Other C libraries are left as they are.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>Blocks at least this large get pages of their own, which go back to the system when they are freed.</summary>
    private const int OwnPagesFrom = 256 * 1024;

    /// <summary>The heaps that all threads share: the main one and one more, for when a thread finds the main one busy.</summary>
    private const int Heaps = 2;

    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static readonly delegate* unmanaged<int, int, int> SetOption;
    private static readonly delegate* unmanaged<nuint, int> Trim;

    static NativeHeap()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt)
            || !NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
            return;
        SetOption = (delegate* unmanaged<int, int, int>)mallopt;
        Trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>Sets the heap's options; called before the window opens and the driver makes its first blocks.</summary>
    public static void Configure()
    {
        if (SetOption == null)
            return;
        bool isAccepted = SetOption(MmapThreshold, OwnPagesFrom) == 1 & SetOption(ArenaMax, Heaps) == 1;
        System.Diagnostics.Debug.Assert(isAccepted, "The C library refused an option of its heap.");
    }

    /// <summary>Hands the heaps' whole free pages back to the system.</summary>
    public static void GiveBack()
    {
        if (Trim != null)
            Trim(0);
    }
}
