namespace Pirou.Design;

/// <summary>The measures of the touch game that its pictures and its templates share.</summary>
public static class TouchStage
{
    /// <summary>The height at which the number stands on its podium.</summary>
    public const float Floor = -425;

    /// <summary>The radii of the podium's top, whose middle is <see cref="PodiumRise"/> above the floor.</summary>
    public static readonly Vector2 Podium = new(735, 72);

    public const float PodiumRise = 6;

    /// <summary>Where the sky's picture meets the land's, which it runs on behind for <see cref="Seam"/>.</summary>
    public const float Horizon = -272, Seam = 16;

    /// <summary>From the middle of the stage to the top of the sky, and to the bottom of the land.</summary>
    public const float Rim = 768;

    /// <summary>The game spreads and enlarges viruses by this much, so digits are rigged at this scale too.</summary>
    public const float RigScale = 1.25f;

    /// <summary>The game puts a virus's collider this far above its origin, so that is where it is drawn.</summary>
    public const float VirusLift = 75;

    public const float RobotY = -70;

    /// <summary>The bone of a crowned virus's crown, whose joint the crown is drawn around, this far above the virus's middle.</summary>
    public const string Crown = "virus.crown";

    public const float CrownHeight = 34;

    /// <summary>The little signs that rise from beside a virus's face when it dozes, sings or loves, how far they waft and how large they are.</summary>
    public static readonly IReadOnlyList<string> Signs = ["z0", "z1", "heart", "note"];

    public static readonly Vector2 SignWaft = new(30, 40), SignSize = new(44);

    /// <summary>How high a tapped virus hops for joy.</summary>
    public const float Hop = 18;

    /// <summary>Where a crown's worth is lettered, from the crown's joint, y up: the one thing on a virus that nothing may cover.</summary>
    public static Rect CrownNumber(int worth) => worth == 100 ? Rect.Around(new(0, 20), new(71, 33)) : Rect.Around(new(0, 16), new(37, 29));

    /// <summary>How far from a virus's middle the worth on its crown reaches, as the virus turns, rolls and hops.</summary>
    public static float CrownReach(int worth)
    {
        Rect number = CrownNumber(worth);
        return new Vector2(number.Width / 2, CrownHeight + number.Max.Y).Length() + Hop;
    }

    /// <summary>The height of a digit of the floating count.</summary>
    public const float CountHeight = 200;

    /// <summary>The atlas of the badges under the floating count, one picture for each length of count: "1", "2" and "3".</summary>
    public const string CountPlates = "touch/count-plates";

    /// <summary>The mouth of the vacuum cleaner, from the robot.</summary>
    public static readonly Vector2 Nozzle = new(385, -55);

    /// <summary>What one virus is worth on the units, the tens and the hundreds.</summary>
    public static readonly IReadOnlyList<int> Worths = [1, 10, 100];
}
