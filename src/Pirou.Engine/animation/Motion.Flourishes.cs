namespace Pirou.Engine;

// Flourishes ride on top of the scripted steps and end where they began, so they combine with anything.
public sealed partial class Motion
{
    /// <summary>Travels to a point in a leap.</summary>
    public Motion Leap(float x, float y, float height, float seconds) => Move(x, y, seconds, Ease.Linear).And.Hop(height, seconds);

    /// <summary>Up and down again under gravity.</summary>
    public Motion Hop(float height, float seconds) => Flourish(Property.Y, seconds, new(0.5f, height, Ease.OutQuad), new(1, 0, Ease.InQuad));

    /// <summary>Flattens and springs back, as on landing; a negative amount stretches.</summary>
    public Motion Squash(float amount = 0.2f, float seconds = 0.35f) =>
        Spring(Property.ScaleX, amount, seconds).And.Spring(Property.ScaleY, -amount, seconds);

    /// <summary>Swells and springs back.</summary>
    public Motion Pulse(float amount = 0.2f, float seconds = 0.4f) =>
        Spring(Property.ScaleX, amount, seconds).And.Spring(Property.ScaleY, amount, seconds);

    /// <summary>Rocks from side to side, dying away.</summary>
    public Motion Wobble(float degrees, float seconds, int swings = 4) => Shake(Property.Rotation, degrees, seconds, swings);

    /// <summary>Swings any property to both sides, dying away.</summary>
    public Motion Shake(Property property, float amount, float seconds, int swings = 4)
    {
        Key Swing(int i) => new((i + 0.5f) / swings, amount * (i % 2 == 0 ? 1 : -1) * (1 - 0.7f * i / swings), Gentle);
        return Flourish(property, seconds, [.. Enumerable.Range(0, swings).Select(Swing), new(1, 0, Gentle)]);
    }

    /// <summary>Floats up and down throughout. A phase, from 0 to 1, puts things out of step with each other.</summary>
    public Motion Bob(float height, float period, float phase = 0) => Wave(Property.Y, height, period, phase);

    /// <summary>Rocks throughout.</summary>
    public Motion Sway(float degrees, float period, float phase = 0) => Wave(Property.Rotation, degrees, period, phase);

    /// <summary>Stretches and flattens throughout.</summary>
    public Motion Breathe(float amount, float period, float phase = 0) =>
        Wave(Property.ScaleY, amount, period, phase).Wave(Property.ScaleX, -amount / 2, period, phase);

    /// <summary>Swells and shrinks throughout.</summary>
    public Motion Throb(float amount, float period, float phase = 0) =>
        Wave(Property.ScaleX, amount, period, phase).Wave(Property.ScaleY, amount, period, phase);

    /// <summary>Turns anticlockwise throughout, or clockwise for a negative period.</summary>
    public Motion Spin(float period, float phase = 0) =>
        Cycle(Property.Rotation, MathF.Abs(period), phase, new(0, 0), new(1, 360 * MathF.Sign(period)));

    /// <summary>Shuts a pair of eyes for a moment in each period, by flattening them.</summary>
    public Motion Blink(float period, float phase = 0)
    {
        float moment = MathF.Min(0.08f / Fitted(period), 0.2f);
        return Cycle(Property.ScaleY, period, phase, new(0.5f - moment, 1), new(0.5f, 0.08f, Gentle), new(0.5f + moment, 1, Gentle));
    }

    /// <summary>Swings any property in a sine wave throughout.</summary>
    public Motion Wave(Property property, float amount, float period, float phase = 0)
    {
        float rest = Channel.Neutral(property);
        return Cycle(property, period, phase + 0.25f, new(0, rest - amount), new(0.5f, rest + amount, Gentle), new(1, rest - amount, Gentle));
    }

    /// <summary>Repeats keys whose times are shares of a period. The period is bent to fit the animation, so that it loops without a seam.</summary>
    public Motion Cycle(Property property, float period, float phase, params Key[] keys)
    {
        period = Fitted(period);
        stacked.Add((property, new([.. keys.Select(key => key with { Time = key.Time * period })], period, phase * period)));
        return this;
    }

    /// <summary>One step of keys whose times are shares of its duration and whose values are departures from no change.</summary>
    public Motion Flourish(Property property, float seconds, params Key[] keys)
    {
        float rest = Channel.Neutral(property);
        stacked.Add((property, new([new(Cursor, rest), .. keys.Select(key => new Key(Cursor + key.Time * seconds, rest + key.Value, key.Ease))])));
        return Step(seconds);
    }

    private Motion Spring(Property property, float amount, float seconds) =>
        Flourish(property, seconds, new(0.25f, amount, Ease.OutQuad), new(0.62f, -amount * 0.4f, Gentle), new(1, 0, Gentle));

    private float Fitted(float period) => length / MathF.Max(1, MathF.Round(length / period));
}
