using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Content;

/// <summary>A character at large keeps where it can be read and picked up: on the screen, clear of the Back button, and off the others.</summary>
internal sealed class StaysInReach(NumberController number) : Component
{
    /// <summary>The side of the screen's corner in which presses go to the button.</summary>
    private const float ButtonCorner = 220;

    /// <summary>Faster than any walker.</summary>
    private const float Speed = 620;

    /// <summary>Room for an arm, or for a corner of one that lies askew.</summary>
    private static readonly Vector2 Elbows = new(70, 30);

    private static bool IsWalking(NumberController character) => character.CurrentStateInfo?.StateName == FSMState.Wander;

    private static bool IsResting(NumberController character) => character.CurrentStateInfo?.StateName is FSMState.Sleep or FSMState.Watch;

    private static Vector2 HalfOf(NumberController character) => (character.NumberCollider.Bounds.Size + Elbows) / 2;

    protected override void OnFrame()
    {
        if (!IsWalking(number) && !IsResting(number))
            return;

        SceneObject body = number.p_NumberStructure.p_Controller;
        Vector2 here = body.Position.XY, wanted = here;
        foreach (NumberController other in number.Manager.NumberControllerList)
        {
            // Walkers go round sleepers, who only make room for each other.
            if (other != number && (IsResting(other) || IsWalking(other) && IsWalking(number)))
                wanted += WayOff(other, here);
        }

        body.Position = Maths.MoveTowards(here, OnScreen(wanted), Speed * Clock.Delta).WithZ(body.Position.Z);
    }

    /// <summary>Rounded, so that a walker slides past. A sleeper moves sideways, which keeps it off the footprints.</summary>
    private Vector2 WayOff(NumberController other, Vector2 here)
    {
        Vector2 room = HalfOf(number) + HalfOf(other), apart = (here - other.NumberCollider.Center) / room;
        float distance = apart.Length();
        if (distance is >= 1 or 0)
            return Vector2.Zero;
        return (IsWalking(number) ? apart / distance : new(float.CopySign(1, apart.X), 0)) * (1 - distance) * room;
    }

    /// <summary>The game keeps a character half its height from every edge, which is too little for a wide one.</summary>
    private Vector2 OnScreen(Vector2 place)
    {
        Vector2 half = HalfOf(number) with { Y = number.GetWanderBoundary().p_TopRightV2.Y - number.GetLargeInnerBoundary().p_TopRightV2.Y };
        Vector2 least = Camera.View.Min + half, most = Camera.View.Max - half;
        if (place.Y + half.Y > Camera.View.Max.Y - ButtonCorner)
            least.X += ButtonCorner;
        return Vector2.Clamp(place, least, most);
    }
}
