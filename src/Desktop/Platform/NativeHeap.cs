using System.Runtime.InteropServices;

namespace HiddenHorns.Desktop;

/// <summary>The C library's heap, in which the graphics driver keeps the meshes and pictures that it is given.</summary>
internal static partial class NativeHeap
{
    /// <summary>Gives the heap's free pages back to the system where the C library can; elsewhere does nothing.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it keeps its pages, as every other system does.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint keep);
}
