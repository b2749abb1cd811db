using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// How the C library hands out the memory of the graphics driver, which on a software rasteriser holds every texture.
/// By default, once a block of some megabytes is freed, the library serves blocks up to that size from its own heap,
/// which it seldom gives back: the pages that the game lets go of would stay held. Blocks from a quarter of a megabyte
/// on are mapped apart and given back when freed.
/// </summary>
internal static partial class SystemAllocator
{
    private const int MmapThresholdOption = -3;
    private const int SeparateBlocksFrom = 256 << 10;

    /// <summary>Call before the window opens. Other systems, and C libraries without the setting, stay as they are.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThresholdOption, SeparateBlocksFrom);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library that lacks the setting manages its memory in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
