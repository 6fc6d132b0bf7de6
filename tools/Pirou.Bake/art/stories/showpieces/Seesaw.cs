/*
 * Keeps a plank and its two riders in step, though they are separate props. The local Tip turns
 * the plank and moves the riders' feet by Rise, the height of the plank's end at that angle. Play
 * uses it for both landings, for four swings from stage.Finale and for levelling out, while the
 * hops go on the bodies and so add to the feet's movement.
 */
namespace Pirou.Bake;

/// <summary>Two: one hops onto a seesaw and waits, the other drops onto the far end, and they send each other ever higher.</summary>
internal sealed class Seesaw() : Showpiece(2)
{
    private const float Scale = 1.7f, Arm = 290 * Scale, Tilt = 11;

    private static readonly Vector2 Pivot = new(0, -300);

    public override float Finale => 4.6f;
    public override string LandingSound => "Boing";
    protected override float LabelDrop => 205;

    public override Formation Arrange(int number) => Formation.At(2.1f, Formation.Line(2, Arm * 2, Pivot.Y + 28));

    public override void Play(Stage stage)
    {
        (Actor first, Actor second) = (stage.Actors[0], stage.Actors[1]);
        stage.Put("props/playground/trestle", Pivot, Depth.Seats, Scale).At(0.1f).PopIn();
        Prop plank = stage.Put("props/playground/plank", Pivot, Depth.Behind, Scale);
        plank.At(0).MoveY(1200).At(0.3f).MoveY(0, 0.45f, Ease.InQuad).Wobble(8, 1.2f);
        stage.Sound(0.75f, "Thud");
        stage.Call(1.3f);

        LeapAction.Arrive(stage, first, new(-Stage.Edge - first.Size, -500));
        second.Enter(second.Lands - 0.6f, new(second.Home.X, Stage.Top)).MoveY(0, 0.6f, Ease.InQuad).Squash(0.3f);

        Tip(first.Lands, Tilt, 0.25f, first);
        // The second is still falling, so it is no rider yet. Its own drop on the next line ends
        // with this tilt, 0.12 after it lands.
        Tip(second.Lands - 0.08f, -Tilt, 0.2f, first);
        second.Feet.At(second.Lands).MoveY(-Rise(Tilt), 0.12f);
        first.Body.At(second.Lands + 0.1f).Hop(45, 0.55f);

        const float Swing = 0.9f;
        for (int i = 0; i < 4; i++)
        {
            float time = stage.Finale + i * Swing;
            Tip(time, i % 2 == 0 ? Tilt : -Tilt, 0.22f, first, second);
            // The rider on the rising end flies: the second when i is even, the first when odd.
            // Heights grow 50, 78, 106, 134, the last two with a somersault, and each hop ends as
            // the next swing starts.
            stage.Actors[1 - i % 2].Body.At(time + 0.15f).Hop(50 + i * 28, Swing - 0.15f).And.Somersault(i / 2 * (i % 2 * 2 - 1), Swing - 0.15f);
            stage.Sound(time + 0.1f, "Boing");
        }

        Tip(stage.Finale + 4 * Swing, 0, 0.7f, first, second);
        stage.Call(stage.Finale + 4 * Swing);

        void Tip(float time, float degrees, float seconds, params Actor[] riders)
        {
            plank.At(time).Turn(degrees, seconds);
            // A positive angle lifts the right end, so the sign of Home.X makes the left rider
            // sink by the same amount, about 96 at 11 degrees.
            foreach (Actor rider in riders)
                rider.Feet.At(time).MoveY(MathF.Sign(rider.Home.X) * Rise(degrees), seconds).And.Turn(degrees, seconds);
        }
    }

    private static float Rise(float degrees) => Arm * MathF.Tan(float.DegreesToRadians(degrees));
}
