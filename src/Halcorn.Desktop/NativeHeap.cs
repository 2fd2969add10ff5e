using System.Runtime.InteropServices;

namespace Halcorn.Desktop;

/// <summary>
/// The graphics driver and Skia allocate and free large blocks all the time. On Linux the C library raises the size from which
/// it maps such a block on its own each time one is freed, so that large blocks soon land in the shared heap, and the holes
/// that they leave between blocks still in use stay with the process. It also gives each thread that allocates an arena of
/// its own, and a software driver runs a thread for every core. Both are held back here, before the driver's threads start.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int ArenaCountSetting = -8;
    private const int MappedSizeSetting = -3;

    /// <summary>The C library's own starting value, kept from then on.</summary>
    private const int MappedSize = 128 << 10;

    private const int Arenas = 2;

    public static void Configure()
    {
        // Only the GNU C library has these settings; elsewhere the allocator is left as it is.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        if (setOption(MappedSizeSetting, MappedSize) == 0 || setOption(ArenaCountSetting, Arenas) == 0)
            Log.Warning("The C library refused the settings that keep the graphics driver's freed memory from piling up.");
    }
}
