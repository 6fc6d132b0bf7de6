/*
 * Orders rigs as jobs, finds the sprites and figures they refer to, and paints poses for previews.
 * A rig's declaration runs on first use, when its job is fingerprinted or FindRig is called. Its
 * RigBuilder then looks pictures up in this bakery's atlases, so recipes must have added them by
 * then.
 */
using System.Runtime.CompilerServices;

namespace Pirou.Bake;

internal sealed partial class Bakery
{
    private readonly Dictionary<string, Lazy<SkeletonData>> rigs = [];

    /// <summary>A skeleton, loaded in the game with <c>Assets.Rig(name)</c>. It is declared once all atlases have been ordered.</summary>
    /// <param name="asJson">The readable encoding instead of the compact one.</param>
    public void Rig(string name, Action<RigBuilder> declare, bool asJson = false, [CallerFilePath] string source = "")
    {
        // Lazy runs the declaration once even when parallel jobs ask together, and keeps a failure
        // to throw it again at each later request. A second rig of the same name throws here at
        // once.
        rigs.Add(name, new(() =>
        {
            var rig = new RigBuilder(this);
            declare(rig);
            return rig.Build();
        }));
        Data(source, [$"Rigs/{name}.{(asJson ? "json" : "rig")}"], () =>
            [asJson ? SkeletonJson.Write(FindRig(name)) : SkeletonBytes.Write(FindRig(name))]);
    }

    public SkeletonData FindRig(string name) => Find(rigs, name, "rig").Value;

    public Drawing FindSprite(string path) => Find(AtlasOf(path).Sprites, Engine.Atlas.SplitPath(path).Sprite, $"picture of '{path}' called");

    public Figure FindFigure(string path) => Find(AtlasOf(path).Figures, Engine.Atlas.SplitPath(path).Sprite, $"figure of '{path}' called");

    /// <summary>Paints a rig as it stands at one moment of an animation that started from the setup pose.</summary>
    public void DrawPose(Pen pen, string rig, string animation, float time)
    {
        var skeleton = new Skeleton(FindRig(rig));
        skeleton.Apply(skeleton.Data.FindAnimation(animation) ?? throw new ArgumentException($"'{rig}' has no animation '{animation}'."), time);
        skeleton.Settle();

        // Drawings have y down and rigs y up, so the rig's matrices stand between two flips. They
        // apply from left to right: with an unmoved attachment on a bone 50 up, a point at y = -10
        // becomes 10, then 60, then -60.
        var flip = Matrix3x2.CreateScale(1, -1);
        foreach (Slot slot in skeleton.Slots.Where(slot => slot.Bone.ShownOpacity > 0))
        {
            if (slot.Attachment is { } attachment)
            {
                pen.Transformed(flip * attachment.Matrix * slot.Bone.ToSkeleton * flip, () =>
                    pen.Tinted(slot.Color.WithAlpha(slot.Color.A * slot.Bone.ShownOpacity), () => pen.Draw(FindSprite(attachment.Sprite))));
            }
        }
    }

    /// <summary>
    /// The kind is worded to run on into the name in the error message.
    /// </summary>
    private static T Find<T>(IReadOnlyDictionary<string, T> shelf, string name, string kind) =>
        shelf.TryGetValue(name, out T? found) ? found : throw new KeyNotFoundException($"There is no {kind} '{name}'.");

    private AtlasRecipe AtlasOf(string path) => Find(atlases, Engine.Atlas.SplitPath(path).Atlas, "atlas");
}
