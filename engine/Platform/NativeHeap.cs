using System.Runtime.InteropServices;

namespace Mellowbite.Engine;

/// <summary>How the C heap that the native libraries share gives memory back to the system.</summary>
public static partial class NativeHeap
{
    /// <summary>Freed memory at the top of the heap that stays with the process, in bytes.</summary>
    const int KeptOnTop = 16 * 1024 * 1024;

    /// <summary>The option of how much freed memory stays on top, as the C library names it.</summary>
    const int M_TOP_PAD = -2;

    /// <summary>
    /// A software renderer takes its working memory for a frame from the heap and frees it at the frame's end. By
    /// default the heap then goes back to the system, and the next frame faults in a few hundred fresh pages.
    /// Keeping a pad on top lets the frames reuse the same pages. Called first in Main, before the game and the
    /// libraries start their threads, since the C library changes the option unguarded.
    /// </summary>
    public static void KeepFrameMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(M_TOP_PAD, KeptOnTop);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without this option manages its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
