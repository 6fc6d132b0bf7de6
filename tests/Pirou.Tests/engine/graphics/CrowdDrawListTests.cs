/*
 * Steps a spawned crowd for a fixed number of frames and folds the vertices and batches of each
 * frame's draw list into one running hash, which must equal the recorded number. The hash depends
 * on order, so swapped batches show up as well as changed bits.
 */
using System.Runtime.InteropServices;

namespace Pirou.Tests;

public class CrowdDrawListTests
{
    /// <summary>Of the crowd's draw lists over the frames below, as the engine drew them before its step was made faster.</summary>
    private const ulong Recorded = 17904814428080095301;

    private const int Frames = 45;

    [Fact]
    public void MakingTheStepFasterChangesNoVertexBatchOrOrder()
    {
        using var game = new HeadlessGame();
        EngineCrowd.Spawn();
        ulong hash = Fnv.Basis;
        for (int frame = 0; frame < Frames; frame++)
        {
            game.App.Step(game.FrameTime);
            DrawList list = game.App.DrawList;
            hash = Fnv.Add(hash, MemoryMarshal.AsBytes(list.Vertices));
            foreach (Batch batch in list.Batches)
            {
                // Widening each field to a long leaves no struct padding among the hashed bytes.
                ReadOnlySpan<long> fields = [batch.State.Texture, (long)batch.State.Blend, batch.State.NearestPixel ? 1 : 0, batch.FirstQuad, batch.QuadCount];
                hash = Fnv.Add(hash, MemoryMarshal.AsBytes(fields));
            }
        }

        Assert.Equal(Recorded, hash);
    }

    private static class Fnv
    {
        public const ulong Basis = 14695981039346656037;

        public static ulong Add(ulong hash, ReadOnlySpan<byte> bytes)
        {
            // This is 64-bit FNV-1a: the exclusive-or comes before the multiplication, which must
            // be left to wrap.
            foreach (byte b in bytes)
                hash = (hash ^ b) * 1099511628211;
            return hash;
        }
    }
}
