namespace Pirou.Bake;

/// <summary>Flourishes that the stories share.</summary>
internal static class StoryMotions
{
    extension(Motion motion)
    {
        /// <summary>Whole turns, anticlockwise.</summary>
        public Motion Somersault(float turns, float seconds) => motion.Flourish(Property.Rotation, seconds, new Key(1, 360 * turns, Ease.InOutSine));

        /// <summary>Once round an oval that stands on the starting point, setting off to the right for a positive width.</summary>
        public Motion Circle(float width, float height, float seconds) => motion
            .Flourish(Property.X, seconds, new(0.25f, width / 2, Ease.OutSine), new(0.75f, -width / 2, Ease.InOutSine), new(1, 0, Ease.InSine))
            .And.Swell(Property.Y, height, seconds);

        /// <summary>Gently away from rest and back.</summary>
        public Motion Swell(Property property, float amount, float seconds) =>
            motion.Flourish(property, seconds, new(0.5f, amount, Ease.InOutSine), new(1, 0, Ease.InOutSine));

        /// <summary>Little hops, one after another.</summary>
        public Motion Trot(float height, float seconds, int steps) => motion.Flourish(Property.Y, seconds,
            [.. Enumerable.Range(1, steps * 2).Select(i => new Key(i / (steps * 2f), i % 2 * height, i % 2 == 1 ? Ease.OutQuad : Ease.InQuad))]);
    }
}
