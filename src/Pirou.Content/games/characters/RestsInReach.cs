using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Content;

/// <summary>
/// A character at rest keeps where a finger can pick it up and an eye can count it. Left to the game, one that settles by a
/// corner can lie half off the screen, or under the Back button, where a press leads out of the game instead; and one that
/// settles on another hides its eyes. It also leaves every place still to be filled in view, where a child looks for where each
/// goes. Walkers are left to the game's own steering.
/// </summary>
internal sealed class RestsInReach(NumberController number) : Component
{
    /// <summary>The side of the screen's corner in which presses go to the button.</summary>
    private const float ButtonCorner = 220;

    /// <summary>Quick enough to be done before a child reaches for it.</summary>
    private const float Speed = 620;

    /// <summary>Room for an arm, or for a corner of one that lies askew.</summary>
    private static readonly Vector2 Elbows = new(70, 30);

    private static bool IsResting(NumberController character) => character.CurrentStateInfo?.StateName is FSMState.Sleep or FSMState.Watch;

    private static Vector2 HalfOf(NumberController character) => (character.NumberCollider.Bounds.Size + Elbows) / 2;

    protected override void OnFrame()
    {
        if (!IsResting(number))
            return;

        SceneObject body = number.p_NumberStructure.p_Controller;
        Vector2 here = body.Position.XY, wanted = here;
        foreach (NumberController other in number.Manager.NumberControllerList)
        {
            if (other != number && IsResting(other))
                wanted += WayOff(other, here);
            if (!other.IsRemoved)
                wanted.Y += OffFootprint(other, here);
        }

        body.Position = Maths.MoveTowards(here, InReach(wanted), Speed * Clock.Delta).WithZ(body.Position.Z);
    }

    /// <summary>Sideways, which keeps a sleeper off the footprints; each of a pair takes half the way.</summary>
    private Vector2 WayOff(NumberController other, Vector2 here)
    {
        Vector2 room = HalfOf(number) + HalfOf(other), apart = (here - other.NumberCollider.Center) / room;
        float distance = apart.Length();
        if (distance is >= 1 or 0)
            return Vector2.Zero;
        return new Vector2(float.CopySign(1, apart.X), 0) * (1 - distance) * room;
    }

    /// <summary>Up or down, whichever is nearer, until this character clears the footprint of another, or its own.</summary>
    private float OffFootprint(NumberController owner, Vector2 here)
    {
        SceneObject footprint = owner.p_NumberStructure.p_Footprint;
        Rect place = Rect.Around(footprint.Position.XY, CharacterPart.SizeOf(owner.NumberValue) * footprint.Scale);
        Vector2 half = HalfOf(number);
        if (MathF.Abs(here.X - place.Center.X) >= half.X + place.Width / 2)
            return 0;
        float above = place.Max.Y + half.Y - here.Y, below = here.Y - (place.Y - half.Y);
        return above <= 0 || below <= 0 ? 0 : above < below ? above : -below;
    }

    /// <summary>The game keeps a character half its height from every edge, which is too little for a wide one.</summary>
    private Vector2 InReach(Vector2 place)
    {
        Vector2 half = HalfOf(number) with { Y = number.GetWanderBoundary().p_TopRightV2.Y - number.GetLargeInnerBoundary().p_TopRightV2.Y };
        Vector2 least = Camera.View.Min + half, most = Camera.View.Max - half;
        if (place.Y + half.Y > Camera.View.Max.Y - ButtonCorner)
            least.X += ButtonCorner;
        return Vector2.Clamp(place, least, most);
    }
}
