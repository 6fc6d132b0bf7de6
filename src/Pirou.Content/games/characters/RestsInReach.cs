using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Content;

/// <summary>
/// A character at rest keeps where a finger can pick it up. Left to the game, one that settles by a corner can lie half off the
/// screen, or under the Back button, where a press leads out of the game instead.
/// </summary>
internal sealed class RestsInReach(NumberController number) : Component
{
    /// <summary>The side of the screen's corner in which presses go to the button.</summary>
    private const float ButtonCorner = 220;

    /// <summary>Quick enough to be done before a child reaches for it.</summary>
    private const float Speed = 620;

    /// <summary>Room for an arm, or for a corner of one that lies askew.</summary>
    private static readonly Vector2 Elbows = new(70, 30);

    protected override void OnFrame()
    {
        if (number.CurrentStateInfo?.StateName is not (FSMState.Sleep or FSMState.Watch))
            return;

        SceneObject body = number.p_NumberStructure.p_Controller;
        Vector2 here = body.Position.XY;
        body.Position = Maths.MoveTowards(here, InReach(here), Speed * Clock.Delta).WithZ(body.Position.Z);
    }

    /// <summary>The game keeps a character half its height from every edge, which is too little for a wide one.</summary>
    private Vector2 InReach(Vector2 place)
    {
        Vector2 half = (number.NumberCollider.Bounds.Size + Elbows) / 2;
        half.Y = number.GetWanderBoundary().p_TopRightV2.Y - number.GetLargeInnerBoundary().p_TopRightV2.Y;
        Vector2 least = Camera.View.Min + half, most = Camera.View.Max - half;
        if (place.Y + half.Y > Camera.View.Max.Y - ButtonCorner)
            least.X += ButtonCorner;
        return Vector2.Clamp(place, least, most);
    }
}
