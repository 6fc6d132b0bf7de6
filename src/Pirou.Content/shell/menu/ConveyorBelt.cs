/*
 * Draws the belt as straight runs joined by turns, then the rollers on top. The constructor
 * samples the track's centre line once into evenly spaced points, and each draw places the rollers
 * along them, shifted by the current number's position in the ring. The light depends on the clock
 * alone, so it runs on while the ring stands still.
 */
namespace Pirou.Content;

/// <summary>Draws the menu's belt. Its rollers travel with the ring, and a light runs along them to show the way round.</summary>
internal sealed class ConveyorBelt : Renderer
{
    /// <summary>A whole number to a slot, so that the rollers do not jump when the ring is renumbered.</summary>
    private const float RollerPitch = MenuTrack.FirstSlotX / 3;

    private const int SamplesPerRoller = 8, RollersPerLight = 8;
    private const float LightRollersPerSecond = 3;

    private static readonly Color Unlit = "#e2e4ff", Lit = "#ffe978";

    private readonly Sprite straight = Assets.Sprite("menu/conveyor/belt"), turn = Assets.Sprite("menu/conveyor/turn");
    private readonly Sprite roller = Assets.Sprite("menu/conveyor/roller");
    private readonly MenuTrack track;
    private readonly MenuCtrl menu;
    private readonly Vector2[] path;

    public ConveyorBelt(MenuTrack track, MenuCtrl menu)
    {
        (this.track, this.menu, SortingOrder) = (track, menu, MenuOrder.Belt);
        CentreLine line = track.BeltLine();
        int samples = (int)MathF.Round(line.Length / RollerPitch / RollersPerLight) * RollersPerLight * SamplesPerRoller;
        path = [.. Enumerable.Range(0, samples + 1).Select(i => line.At((float)i / samples))];
    }

    protected override void Draw(DrawList list)
    {
        // There is one more row than there are turns. The first and last rows are single runs
        // across the middle; those between have a piece on each side, from one turn to the next.
        // At least one turn is required.
        int top = track.Turns.Count;
        DrawRun(list, 0, -track.Turns[0], track.Turns[0]);
        DrawRun(list, top, -track.Turns[top - 1], track.Turns[top - 1]);
        for (int side = -1; side <= 1; side += 2)
        {
            for (int row = 1; row < top; row++)
                DrawRun(list, row, side * track.Turns[row - 1], side * track.Turns[row]);
            for (int row = 0; row < top; row++)
            {
                Vector2 centre = track.TurnCentre(row);
                // Multiplying both the flip and the x position by side makes the left turn a
                // mirror image of the right.
                list.Add(turn, new(side * MenuTrack.Bulge(row), 0, 0, 1, side * centre.X, centre.Y), Color.White);
            }
        }

        DrawRollers(list);
    }

    protected override void KeepTextures() => straight.Texture.Keep();

    /// <summary>Stretches a sliver from the middle of the straight piece.</summary>
    private void DrawRun(DrawList list, int row, float fromX, float toX) => list.Add(
        straight.Texture,
        straight.Pixels with { X = straight.Pixels.Center.X - 1, Width = 2 },
        new(MathF.Min(fromX, toX), straight.Bounds.Y + MenuTrack.BeltY(row), MathF.Abs(toX - fromX), straight.Bounds.Height),
        Matrix3x2.Identity,
        Color.White);

    private void DrawRollers(DrawList list)
    {
        // Measured in rollers, of which only the fraction is used: 2.3 puts the first roller at
        // 0.3, and -0.25 puts it at 0.75, since Floor rounds down. With no current number the
        // rollers rest at 0.
        float travel = (menu.m_CurMainMenuNumber?.Object.LocalPosition.X ?? 0) / RollerPitch;
        float lightAt = (float)(Clock.Now * LightRollersPerSecond % RollersPerLight);
        // Stops short of the last point, because the interpolation also reads the point after the
        // sample.
        for (float place = travel - MathF.Floor(travel); place * SamplesPerRoller < path.Length - 1; place++)
        {
            float sample = place * SamplesPerRoller;
            Vector2 point = Vector2.Lerp(path[(int)sample], path[(int)sample + 1], sample % 1);
            // The wave repeats every eight rollers, just as lightAt wraps. The roller at the light
            // gets 1, its neighbours about 0.85, and those two or more away 0 until the next light
            // nears.
            float light = Math.Clamp(float.CosPi((place - lightAt) * 2 / RollersPerLight) * 1.2f, 0, 1);
            list.Add(roller, Matrix3x2.CreateTranslation(point), Unlit.Mix(Lit, light));
        }
    }
}
