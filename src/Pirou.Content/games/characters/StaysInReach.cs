using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Content;

/// <summary>A character that comes to rest half off the screen, or under the Back button, shuffles out to where it can be picked up.</summary>
internal sealed class StaysInReach(NumberController number) : Component
{
    /// <summary>The side of the screen's corner in which presses go to the button.</summary>
    private const float ButtonCorner = 220;

    private const float Speed = 520;

    protected override void OnFrame()
    {
        if (number.CurrentStateInfo?.StateName is not (FSMState.Sleep or FSMState.Watch))
            return;

        SceneObject body = number.p_NumberStructure.p_Controller;
        Vector2 half = number.NumberCollider.Bounds.Size / 2;
        Vector2 least = Camera.View.Min + half, most = Camera.View.Max - half;
        if (body.Position.Y + half.Y > Camera.View.Max.Y - ButtonCorner)
            least.X += ButtonCorner;
        body.Position = Maths.MoveTowards(body.Position.XY, Vector2.Clamp(body.Position.XY, least, most), Speed * Clock.Delta).WithZ(body.Position.Z);
    }
}
