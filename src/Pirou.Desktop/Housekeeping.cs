using System.Runtime.InteropServices;

namespace Pirou.Desktop;

/// <summary>Sees to it that a scene's memory really goes when the scene does, and that what it keeps lies close together.</summary>
public static partial class Housekeeping
{
    private const int MapThresholdOption = -3, MapThreshold = 1280 << 10;

    public static void Start(SceneHost scenes)
    {
        // Frames make next to no garbage, so left to itself the collector would let several scenes pile up and then
        // pause in the middle of play. Here the screen is still covered, and only what outlives scenes is left to move:
        // after the new scene is built, its whole heap would be compacted, its thumbnails' large buffers and all.
        scenes.ScenesRemoved += () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // A new scene's objects are made among the garbage of their making, and since frames make none, nothing would
        // collect it while the scene lasts, and every frame would read its objects spread out among that garbage. A young
        // collection once they are made packs them together, at the cost of a few milliseconds of the load.
        scenes.SceneLoaded += _ => GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: true);

        // The GNU allocator keeps freed textures for itself, unless large blocks are mapped one by one.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = SetAllocatorOption(MapThresholdOption, MapThreshold);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
