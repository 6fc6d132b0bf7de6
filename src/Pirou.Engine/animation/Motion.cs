namespace Pirou.Engine;

/// <summary>
/// Writes the keys of one object, bone or slot as a script with a cursor in time:
/// <c>At(1).Move(0, 200, 0.4f).And.Turn(15, 0.4f).Squash().Wait(0.5f).Fade(0, 0.3f)</c>.
/// Each step starts at the cursor and moves it to the step's end. With no duration a step is a jump.
/// </summary>
/// <param name="length">The length of the animation, into which the endless motions fit whole cycles.</param>
public sealed partial class Motion(float length)
{
    private const Ease Gentle = Ease.InOutSine;

    private readonly SortedDictionary<Property, List<Key>> scripted = [];
    private readonly List<(Property Property, Curve Curve)> stacked = [];
    private float stepStart;

    /// <summary>Where the next step will start.</summary>
    public float Cursor { get; private set; }

    /// <summary>Lets the next step start together with the previous one.</summary>
    public Motion And => At(stepStart);

    public Motion At(float time)
    {
        Cursor = time;
        return this;
    }

    public Motion Wait(float seconds) => At(Cursor + seconds);

    public Motion Move(float x, float y, float seconds = 0, Ease ease = Gentle) => MoveX(x, seconds, ease).And.MoveY(y, seconds, ease);

    public Motion Move(Vector2 to, float seconds = 0, Ease ease = Gentle) => Move(to.X, to.Y, seconds, ease);

    public Motion MoveX(float x, float seconds = 0, Ease ease = Gentle) => To(Property.X, x, seconds, ease);

    public Motion MoveY(float y, float seconds = 0, Ease ease = Gentle) => To(Property.Y, y, seconds, ease);

    /// <summary>To an angle, anticlockwise.</summary>
    public Motion Turn(float degrees, float seconds = 0, Ease ease = Gentle) => To(Property.Rotation, degrees, seconds, ease);

    public Motion Scale(float scale, float seconds = 0, Ease ease = Gentle) => Stretch(scale, scale, seconds, ease);

    public Motion Stretch(float x, float y, float seconds = 0, Ease ease = Gentle) =>
        To(Property.ScaleX, x, seconds, ease).And.To(Property.ScaleY, y, seconds, ease);

    public Motion Fade(float opacity, float seconds = 0, Ease ease = Gentle) => To(Property.Opacity, opacity, seconds, ease);

    /// <summary>For slots and for objects with a renderer; bones have no colour.</summary>
    public Motion Tint(Color color, float seconds = 0, Ease ease = Gentle) =>
        To(Property.Red, color.R, seconds, ease).And.To(Property.Green, color.G, seconds, ease).And.To(Property.Blue, color.B, seconds, ease);

    /// <summary>Hidden until now, unless keyed earlier.</summary>
    public Motion Show() => From(Property.Visible, 0).To(Property.Visible, 1, 0, Ease.Step);

    public Motion Hide() => To(Property.Visible, 0, 0, Ease.Step);

    /// <summary>Invisible until now, unless keyed earlier.</summary>
    public Motion FadeIn(float seconds) => From(Property.Opacity, 0).Fade(1, seconds);

    /// <summary>Grows from nothing with a little overshoot.</summary>
    public Motion PopIn(float seconds = 0.35f, float scale = 1) =>
        From(Property.ScaleX, 0).From(Property.ScaleY, 0).Scale(scale, seconds, Ease.OutBack);

    public Motion PopOut(float seconds = 0.25f) => Scale(0, seconds, Ease.InBack);

    /// <summary>Keys one property. A step that starts before an earlier one has ended cuts that one short.</summary>
    public Motion To(Property property, float value, float seconds, Ease ease)
    {
        List<Key> keys = From(property, Channel.Neutral(property)).scripted[property];
        if (keys[^1].Time > Cursor)
        {
            var cut = new Key(Cursor, new Curve([.. keys]).At(Cursor), keys.First(key => key.Time > Cursor).Ease);
            keys.RemoveAll(key => key.Time > Cursor);
            keys.Add(cut);
        }
        else if (keys[^1].Time < Cursor)
        {
            keys.Add(new(Cursor, keys[^1].Value));
        }

        keys.Add(new(Cursor + seconds, value, ease));
        return Step(seconds);
    }

    public Channel[] ToChannels() =>
    [
        .. scripted.Select(keys => (Property: keys.Key, Curve: new Curve([.. keys.Value]))).Concat(stacked)
            .GroupBy(curve => curve.Property, (property, curves) => new Channel(property, [.. curves.Select(curve => curve.Curve)])),
    ];

    /// <summary>Gives a property its value from the start, if nothing has keyed it yet.</summary>
    private Motion From(Property property, float value)
    {
        scripted.TryAdd(property, [new(0, value)]);
        return this;
    }

    private Motion Step(float seconds)
    {
        stepStart = Cursor;
        return Wait(seconds);
    }
}
