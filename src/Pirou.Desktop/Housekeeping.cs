using System.Runtime.InteropServices;

namespace Pirou.Desktop;

/// <summary>Sees to it that a scene's memory really goes when the scene does, and that what it keeps lies close together.</summary>
public static partial class Housekeeping
{
    private const int MapThresholdOption = -3, MapThreshold = 1280 << 10;

    /// <summary>The whole heap, compacted, once the scenes before a load are gone.</summary>
    internal static readonly Collection Whole = new(GC.MaxGeneration, GCCollectionMode.Aggressive);

    /// <summary>The young generation alone, once the new scene is built.</summary>
    internal static readonly Collection Young = new(0, GCCollectionMode.Forced);

    public static void Start(SceneHost scenes)
    {
        Start(scenes, static collection => collection.Run());

        // The GNU allocator keeps freed textures for itself, unless large blocks are mapped one by one.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = SetAllocatorOption(MapThresholdOption, MapThreshold);
    }

    /// <param name="collect">Asks the runtime for a collection; which objects it then moves is the runtime's choice.</param>
    internal static void Start(SceneHost scenes, Action<Collection> collect)
    {
        // Frames make next to no garbage, so left to itself the collector would let several scenes pile up and then
        // pause in the middle of play. Here the screen is still covered, and only what outlives scenes is left to move:
        // after the new scene is built, its whole heap would be compacted, its thumbnails' large buffers and all.
        scenes.ScenesRemoved += () => collect(Whole);

        // A new scene's objects are made among the garbage of their making, and since frames make none, nothing would
        // collect it while the scene lasts, and every frame would read its objects spread out among that garbage. A young
        // collection once they are made packs them together, at the cost of a few milliseconds of the load.
        scenes.SceneLoaded += _ => collect(Young);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    /// <summary>A blocking, compacting collection of the generations up to one.</summary>
    internal readonly record struct Collection(int Generation, GCCollectionMode Mode)
    {
        public void Run() => GC.Collect(Generation, Mode, blocking: true, compacting: true);
    }
}
