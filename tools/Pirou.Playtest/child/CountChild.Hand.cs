using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Playtest;

public static partial class CountChild
{
    /// <summary>One finger, and the character under it.</summary>
    public sealed class Hand(HeadlessGame game, NumberController held, int finger, Vector2 point)
    {
        private const float CarrySeconds = 0.4f;

        /// <summary>Shares of a body's size, from its middle.</summary>
        private static readonly Vector2[] Grips = [new(0, 0), new(0.25f, -0.25f), new(-0.25f, -0.25f), new(0.25f, 0.25f), new(-0.25f, 0.25f)];

        public NumberController Held => held;

        public Hand Press()
        {
            game.Press(point, finger);
            game.Step();
            game.Expect(held.Is(FSMState.Drag), $"{held.NumberValue} to be picked up");
            return this;
        }

        /// <summary>Takes the body's middle to a point, by way of a wiggle large enough to count as a drag.</summary>
        public void Carry(Vector2 to)
        {
            Vector2 grip = point - held.NumberCollider.Center, wiggle = point - Vector2.UnitY * 60 * float.CopySign(1, point.Y);
            game.Slide(point, wiggle, 0.05f, finger);
            point = to + grip;
            game.Slide(wiggle, point, CarrySeconds, finger);
        }

        public void LetGo()
        {
            game.Release(point, finger);
            game.Step();
        }

        public void Drop(Vector2 at)
        {
            Carry(at);
            LetGo();
        }

        /// <summary>A hand over a spot of the character that is on the screen and that nothing else would take, if there is one.</summary>
        internal static Hand? Reaching(HeadlessGame game, NumberController number, int finger)
        {
            Rect body = number.NumberCollider.Bounds;
            foreach (Vector2 spot in Grips.Select(grip => body.Center + grip * body.Size))
            {
                if (number.IsTouchEnabled && Camera.View.Contains(spot) && Canvas.HitAt(Camera.SceneToScreen(spot)) is null
                    && Collider.At(spot, Layers.Mask(Layers.Default)) == number.NumberCollider)
                {
                    return new(game, number, finger, spot);
                }
            }

            return null;
        }
    }
}
