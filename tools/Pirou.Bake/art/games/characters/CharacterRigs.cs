namespace Pirou.Bake;

/// <summary>A walking and a dangling skeleton for each digit in each colour, and for the plus sign.</summary>
internal sealed class CharacterRigs : IRecipes
{
    private const float Loop = 4;
    private const float Pace = 0.5f;
    private const float HipHeight = 66;

    /// <summary>Per digit, the points behind the body on which the limbs turn.</summary>
    private static readonly Joints[] DigitJoints =
    [
        new(-46, 46, new(-120, 0), new(120, 0)),
        new(22, 74, new(44, -50), new(52, -50)),
        new(-52, 56, new(-40, -96), new(92, 60)),
        new(-44, 44, new(-100, -142), new(108, -76)),
        new(50, 102, new(-124, -14), new(78, 34)),
        new(-44, 44, new(-96, 40), new(106, -64)),
        new(-46, 46, new(-118, -10), new(114, -72)),
        new(-56, -6, new(38, -16), new(44, -16)),
        new(-50, 50, new(-116, -76), new(116, -76)),
        new(-62, 14, new(-116, 66), new(118, 20)),
    ];

    private static readonly Joints PlusJoints = new(-20, 20, new(-92, 0), new(92, 0));

    private static readonly (string Name, int Sign)[] Sides = [("left", -1), ("right", 1)];

    public void AddTo(Bakery bakery)
    {
        foreach (CharacterPart part in CharacterArt.AllParts)
        {
            bakery.Rig(part.WalkRig, rig => DeclareWalker(rig, part));
            bakery.Rig(part.DangleRig, rig => DeclareDangler(rig, part));
        }

        bakery.Rig("count/glitter", DeclareGlitter);
    }

    /// <summary>Limbs are mirrored on the left, so one turn raises either arm and spreads either leg.</summary>
    private static void DeclareBody(RigBuilder rig, CharacterPart part, float lift)
    {
        Joints joints = part.IsPlus ? PlusJoints : DigitJoints[part.Digit];
        float hipY = HipHeight - (part.IsPlus ? CharacterPart.SignSize : DigitShapes.Height) / 2;
        rig.Bone("body", 0, lift);
        foreach ((string side, int sign) in Sides)
        {
            Vector2 shoulder = sign < 0 ? joints.LeftShoulder : joints.RightShoulder;
            Limb($"leg-{side}", "leg", "shoe", new(sign < 0 ? joints.LeftHip : joints.RightHip, hipY), sign < 0, hidden: false);
            Limb($"arm-{side}", "arm", "glove", shoulder, sign < 0, hidden: !(sign < 0 ? part.HasLeftArm : part.HasRightArm));
        }

        rig.Slot("body", "body", $"{part.Atlas}/body");

        void Limb(string name, string limb, string end, Vector2 joint, bool mirrored, bool hidden) => rig
            .Bone($"{name}-joint", joint.X, joint.Y, on: "body", mirrored: mirrored, hidden: hidden)
            .Picture(name, $"count/parts/{limb}", on: $"{name}-joint", tint: part.Color)
            .Slot($"{name}-end", name, $"count/parts/{end}");
    }

    private static void DeclareEyes(RigBuilder rig, CharacterPart part)
    {
        foreach ((int i, VirusPlace eye) in part.Eyes.Index())
        {
            rig.Picture($"eye{i}", "count/parts/white", eye.X, eye.Y, on: "body", scale: eye.EyeScale)
                .Picture($"pupil{i}", "count/parts/pupil", on: $"eye{i}");
        }
    }

    private static void DeclareWalker(RigBuilder rig, CharacterPart part)
    {
        DeclareBody(rig, part, lift: CharacterArt.LegLength - HipHeight - CharacterPart.Stride);
        DeclareEyes(rig, part);
        rig.Animation("Walk", Loop, a => Walk(a, part));
        if (part.IsPlus)
            rig.Animation("Pipe", Loop * 4, a => Cheer(a, part));
    }

    /// <summary>The second digit of a number keeps step with the first on its other foot.</summary>
    private static void Walk(AnimationBuilder a, CharacterPart part)
    {
        float step = part.HasLeftArm ? 0 : 0.5f;
        a["body"].Bob(11, Pace / 2).Sway(3.5f, Pace, step).Breathe(0.02f, Pace / 2, -0.15f);
        foreach ((string side, int sign) in Sides)
        {
            float phase = step + (sign < 0 ? 0 : 0.5f);
            a[$"leg-{side}"].Turn(3).Sway(15, Pace, phase)
                .Cycle(Property.Y, Pace, phase, new(0, 0), new(0.25f, 38, Ease.OutSine), new(0.5f, 0, Ease.InSine));
            a[$"arm-{side}"].Turn(-18).Sway(22, Pace, phase + 0.5f);
        }

        // Halfway round, it waves to the child.
        a["arm-right"].At(2).Turn(34, 0.25f).Wait(0.9f).Turn(-18, 0.3f);
        for (int i = 0; i < part.Eyes.Count; i++)
        {
            a[$"eye{i}"].Blink(Loop, 0.1f - i * 0.008f);
            a[$"pupil{i}"].At(0.3f).Move(-13, 3, 0.15f).Wait(0.6f).Move(13, 3, 0.2f).Wait(0.6f).Move(0, 0, 0.15f)
                .At(3.3f).Move(6, -12, 0.15f).At(3.8f).Move(0, 0, 0.15f);
        }
    }

    /// <summary>It throws up its arms, and then tucks its limbs away so as to read as a plus sign.</summary>
    private static void Cheer(AnimationBuilder a, CharacterPart part)
    {
        a["body"].MoveY(CharacterPart.Stride + HipHeight - CharacterArt.LegLength, 0.4f).Turn(0).Breathe(0.025f, 1);
        foreach ((string side, _) in Sides)
        {
            a[$"leg-{side}"].MoveY(0).Turn(24, 0.2f).At(0.4f).PopOut();
            a[$"arm-{side}"].Turn(-20).Turn(62, 0.3f, Ease.OutBack).At(0.4f).PopOut();
        }

        for (int i = 0; i < part.Eyes.Count; i++)
        {
            a[$"eye{i}"].Blink(Loop);
            a[$"pupil{i}"].Move(-13, 0).At(2).Move(13, 0, 0.3f).At(4.5f).Move(0, -13, 0.3f);
        }
    }

    /// <summary>A digit gets its eyes at run time, on the virus bones. The plus sign has no placements, and brings its own.</summary>
    private static void DeclareDangler(RigBuilder rig, CharacterPart part)
    {
        DeclareBody(rig, part, lift: 0);
        foreach ((int i, VirusPlace eye) in part.Eyes.Index())
        {
            if (part.IsPlus)
                rig.Picture(VirusPlaces.BoneName(i), "count/parts/eye-rolling", eye.X, eye.Y, on: "body", scale: eye.VirusScale);
            else
                rig.Bone(VirusPlaces.BoneName(i), eye.X, eye.Y, on: "body");
        }

        rig.Animation("Dangle", Loop, a =>
        {
            const float Kick = 0.36f;
            float lag = part.HasLeftArm ? 0 : 0.3f;
            a["body"].Sway(4, Kick * 2, lag).Breathe(0.035f, Kick, lag);
            foreach ((string side, int sign) in Sides)
            {
                a[$"leg-{side}"].Turn(16).Sway(28, Kick, lag + sign * 0.25f).Bob(12, Kick, lag + sign * 0.25f);
                a[$"arm-{side}"].Turn(10).Sway(28, Kick * 0.9f, sign * 0.2f);
            }

            for (int i = 0; i < part.Eyes.Count; i++)
                a[VirusPlaces.BoneName(i)].Spin((i % 2 == 0 ? 1 : -1) * (0.8f + i % 3 * 0.25f), i * 0.37f);
        });
    }

    private static void DeclareGlitter(RigBuilder rig) => rig
        .Picture("white", "count/parts/white")
        .Picture("iris", "count/parts/iris")
        .Picture("star", "count/parts/iris-star")
        .Picture("glint", "cast/sparkles/twinkle", 30, 30, scale: 0.75f)
        .Animation("Glitter", 2.4f, a =>
        {
            a["star"].Sway(20, 1.2f).Throb(0.14f, 0.8f);
            a["glint"].PopIn(0.3f).And.Turn(90, 0.7f).At(0.4f).Scale(0, 0.3f);
        });

    /// <summary>The hips are given by their x.</summary>
    private sealed record Joints(float LeftHip, float RightHip, Vector2 LeftShoulder, Vector2 RightShoulder);
}
