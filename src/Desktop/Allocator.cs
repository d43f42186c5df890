using System.Runtime.InteropServices;

namespace Marigold.Desktop;

/// <summary>Keeps the C library's allocator from holding on to the memory of scenes that have gone, where it is glibc's.</summary>
/// <remarks>
/// glibc raises its threshold for mapping a large block apart each time such a block is freed, so after the first scene
/// the rasters of the next ones land in its arenas, one for each thread that rasterises, and what they free there stays
/// with the process. A fixed threshold keeps every large block mapped apart and handed back as soon as it is freed.
/// Elsewhere, or with another C library, both calls do nothing.
/// </remarks>
public static partial class Allocator
{
    /// <summary>glibc's number for the threshold above which a block is mapped apart.</summary>
    const int MapThreshold = -3;

    /// <summary>A raster or a texture this large or larger gets pages of its own.</summary>
    const int LargeBlock = 1 << 20;

    const string Glibc = "libc.so.6";

    /// <summary>Sets the allocator up, before any picture is rasterised.</summary>
    public static void Settle()
    {
        if (OperatingSystem.IsLinux()) Try(() => mallopt(MapThreshold, LargeBlock));
    }

    /// <summary>Hands the pages that the allocator holds free back to the system, once a scene has gone.</summary>
    public static void LetGo()
    {
        if (OperatingSystem.IsLinux()) Try(() => malloc_trim(0));
    }

    static void Try(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps its own counsel.
        }
    }

    [LibraryImport(Glibc)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(Glibc)]
    private static partial int malloc_trim(nuint pad);
}
