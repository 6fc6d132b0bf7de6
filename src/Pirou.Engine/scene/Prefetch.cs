using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Pirou.Engine;

/// <summary>
/// Asks the processor for an object that a loop will reach a few turns later. After the wait between frames none of a
/// scene is left in the caches, and a loop that meets its objects one at a time would wait on memory for each in turn.
/// </summary>
internal static unsafe class Prefetch
{
    /// <summary>How many turns ahead a loop asks for the objects in its list, and for what those objects point to.</summary>
    public const int Far = 8, Near = 4;

    /// <summary>Enough of a scene object for its pose and what its frame reads, and of a renderer for what it draws with.</summary>
    public const int SceneObjectLines = 3, RendererLines = 2;

    private const int LineBytes = 64;

    /// <summary>Only a hint, which never faults: an object moved since its address was read is simply not fetched.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ahead(object? target, int lines = 1)
    {
        if (!Sse.IsSupported || target is null)
            return;
        byte* start = *(byte**)Unsafe.AsPointer(ref target);
        for (int line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineBytes);
    }
}
