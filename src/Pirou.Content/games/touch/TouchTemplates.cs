/*
 * Registers a template for each number from 1 to 100 and assembles its object tree from one
 * TouchLayout, which every helper shares so that digits, shadows, robot and celebration agree on
 * their places. Build makes the number, the robot and the party first, then hands them to the
 * components on the root that move or show them. Digit supplies the factories for the viruses of a
 * digit.
 */
using static Pirou.Content.Parts;
using static Pirou.Game.TouchNumber;

namespace Pirou.Content;

/// <summary>The hundred numbers of the touch game, each with its robot and its celebration.</summary>
internal sealed class TouchTemplates : IContent
{
    private const int FlightPaths = 4;

    public void AddTo(Catalog catalog)
    {
        // The layout is worked out inside the factory, so registering a hundred templates costs no
        // layouts; each factory keeps its own number.
        foreach (int number in Enumerable.Range(1, 100))
            catalog.AddTemplate($"{TouchCtrl.m_NumberPrefabPath}{number}", () => Build(new(number)));
    }

    private static SceneObject Build(TouchLayout layout)
    {
        int[] indices = [.. Enumerable.Range(0, layout.Digits.Count)];
        var number = new SceneObject("Number", indices.Select(i => Place(layout, i)));
        // Shadows sit beside the number rather than in it: they follow whatever moves the stand,
        // but not a movement of the number or of one digit.
        var stand = new SceneObject("Stand", new SceneObject("Shadows", indices.Select(i => Shadow(layout, i))), number);
        var root = new TouchNumberCtrl { m_Number = [.. number.All<TouchNumber>()] };
        // The robot comes before the root, because the number's clips need the cargo path that it
        // yields.
        SceneObject robot = Robot(layout, out string cargoPath);
        SceneObject party = TouchFinale.Party(layout);

        return new("Root",
            root,
            new Animator(NumberClips.Of(layout, cargoPath)),
            new NumberEntrance(stand, layout.Zoom),
            new RobotActor(robot.Need<SkeletonPlayer>(), layout),
            new TouchFinale(party),
            stand,
            robot,
            party,
            ReadySkeleton(TouchNumberCtrl.VacuumEffectName, "touch/suction", "Suck", loop: false, TouchOrder.Glitter).At(layout.Nozzle));
    }

    /// <summary>"Digit0" and so on turn about the digit's middle; under each is the parent from which the game measures its viruses.</summary>
    private static SceneObject Place(TouchLayout layout, int index)
    {
        // The offsets must cancel out. With a middle of (100, 200) and a shift of (0, 30), Digit
        // lies at (100, 200), Origin back at (0, 0), Anchor at (100, 170) and the skeleton at
        // (100, 200) again.
        Vector2 middle = layout.MiddleOf(index), shift = layout.VirusShift(index);
        var anchor = new SceneObject("Anchor", Digit(layout, index).At(shift)).At(middle - shift);
        return new SceneObject($"Digit{index}", new SceneObject("Origin", anchor).At(-middle)).At(middle);
    }

    private static SceneObject Digit(TouchLayout layout, int index)
    {
        // The factory of flying viruses captures flight and raises it at each call. Digit 1 thus
        // gives Fly2, Fly3, Fly4, Fly1 and so on, and neighbouring digits begin on different
        // paths.
        int worth = layout.WorthAt(index), flight = index;
        SceneObject digit = BuiltSkeleton("Skeleton", layout.ArtOf(index), order: TouchOrder.Digit);
        // Only the grey viruses start out of step, and only a coloured virus worth more than 1
        // gets a TenBurst.
        return digit.With(new TouchNumber
        {
            m_SkelAnimation = digit.Need<SkeletonPlayer>(),
            m_TypeNumber = worth switch { 1 => TypeNumber._1_, 10 => TypeNumber._10_, _ => TypeNumber._100_ },
            m_PrefabVirusDisable = new("VirusGrey", () =>
                BuiltSkeleton("Virus", $"touch/viruses/grey-{worth}", "Idle", order: TouchOrder.GreyVirus)
                    .With(new VirusQuirks(startOutOfStep: true))),
            m_PrefabVirusEnable = new("VirusColoured", () =>
                BuiltSkeleton("Virus", $"touch/viruses/happy-{worth}", "Pop", loop: false, order: TouchOrder.Virus)
                    .With(new VirusQuirks(startOutOfStep: false), worth > 1 ? new TenBurst($"touch/viruses/happy-{worth}/child") : null)
                    .With(ReadySkeleton("Burst", $"touch/viruses/burst-{worth}", "Pop", loop: false, order: TouchOrder.Sparkle))),
            m_PrefabVirusFlyToTheSky = new("VirusFlying", () =>
                BuiltSkeleton("Virus", $"touch/viruses/flying-{worth}", $"Fly{flight++ % FlightPaths + 1}", loop: false, order: TouchOrder.Virus)),
        });
    }

    /// <summary>
    /// Only the width follows the digit: one 185 wide gets a horizontal scale of 1, one 370 wide
    /// gets 2, and the height stays at 0.65.
    /// </summary>
    private static SceneObject Shadow(TouchLayout layout, int index) =>
        Picture("Shadow", "cast/sparkles/shadow", TouchOrder.Shadow, Palette.Ink.WithAlpha(0.2f))
            .At(layout.MiddleOf(index).X, 4).Scaled(DigitShapes.Width(layout.Digits[index].Digit) / 185, 0.65f);

    /// <param name="cargoPath">Where in the robot's balloon the swallowed digits wait, hidden.</param>
    private static SceneObject Robot(TouchLayout layout, out string cargoPath)
    {
        SceneObject robot = ReadySkeleton("Robot", "touch/robot", "Hover", order: TouchOrder.Robot)
            .With(NamedSounds("Boing", "VacuumMotor", "BalloonStretch", "BalloonRaspberry"))
            .With(new NumberDecorController())
            .At(layout.Robot).Scaled(layout.RobotScale);
        // The bones have to be spawned as objects before one can be looked up by name, and a rig
        // without a "cargo" bone fails here.
        SceneObject cargo = robot.Add(new BoneFollowers()).SpawnHierarchy().Tree().First(bone => bone.Name == "cargo");

        // Keeps the whole number within 250 units: a width of 1000 gives 0.25, while anything
        // narrower than about 595 stops at 0.42.
        float scale = MathF.Min(0.42f, 250 / layout.Width);
        foreach ((int i, PlacedDigit digit) in layout.Digits.Index())
        {
            SceneObject body = Picture("Body", $"{layout.ArtOf(i)}/body", TouchOrder.Cargo).Scaled(scale);
            cargo.Add(new SceneObject($"Digit{i}", body).At(digit.X * scale, 0).Hidden());
        }

        cargoPath = cargo.ToString();
        return robot;
    }
}
