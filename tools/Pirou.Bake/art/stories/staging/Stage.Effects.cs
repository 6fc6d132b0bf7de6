namespace Pirou.Bake;

// Small effects that are over within a second.
internal sealed partial class Stage
{
    private static readonly Color[] Festive = [Palette.Yellow, Palette.Pink, Palette.Sky, Palette.Orange, Palette.Lime, Palette.Purple, Palette.Red];

    public static Color FestiveColor(int index) => Festive[index % Festive.Length];

    /// <summary>A picture that swells, drifts and fades.</summary>
    public void Puff(string sprite, float time, Vector2 at, float scale, Vector2 drift = default, float seconds = 0.5f, Color? tint = null)
    {
        Prop puff = Put(sprite, at, Depth.Front, scale, tint: tint);
        puff.At(time).Show().PopIn(seconds * 0.5f).And.Move(drift, seconds, Ease.OutQuad).At(time + seconds * 0.45f).Fade(0, seconds * 0.55f);
    }

    public void Smoke(float time, Vector2 at, float scale, Vector2 drift = default) => Puff("props/air/smoke", time, at, scale, drift, 0.6f);

    public void Splash(float time, Vector2 at, float scale) => Puff("props/water/splash", time, at, scale);

    /// <summary>What a foot throws up: water or dust.</summary>
    public void Footfall(float time, Vector2 at, float scale)
    {
        if (Story.Seat.IsWet)
            Splash(time, at, scale * 0.7f);
        else
            Puff("cast/sparkles/puff", time, at, scale * 0.9f, new(0, scale * 20), 0.4f, Palette.Cream);
    }

    /// <summary>A ring of coloured sparks.</summary>
    public void Burst(float time, Vector2 at, float radius, int sparks = 10)
    {
        const string Spark = "cast/sparkles/twinkle";
        for (int i = 0; i < sparks; i++)
            Puff(Spark, time, at, radius / 330, Maths.Direction((i + 0.5f) / sparks) * radius * (i % 2 == 0 ? 1 : 0.72f), 0.8f, FestiveColor(i));
    }

    /// <summary>Takes a visitor to a place for each count, a little before its things land.</summary>
    public void Visit(Prop visitor, Func<Beat, Vector2> place, float lead)
    {
        float free = 0;
        foreach (Beat beat in Beats)
        {
            float there = beat.Lands - lead, seconds = Math.Clamp(there - free, 0.25f, 0.7f);
            visitor.Go(there - seconds, place(beat), seconds);
            free = there + beat.Spread + 0.15f;
        }
    }

    /// <summary>Brings a thing in along its row from the right, in file with the rest of its count. Returns when it sets off.</summary>
    public float FileIn(Actor actor, float speed, Ease ease = Ease.OutSine)
    {
        float distance = Edge + Size - Actors[actor.Beat.First].Home.X;
        float seconds = MathF.Min(distance / speed, actor.Beat.Lands);
        actor.Enter(actor.Lands - seconds, actor.Home + new Vector2(distance, 0)).MoveX(0, seconds, ease);
        return actor.Lands - seconds;
    }

    /// <summary>Drives a prop off to the left and, having gone round the back, in again from the right.</summary>
    public static Motion Lap(Prop prop, float time, float seconds)
    {
        const float Distance = 2500;
        return prop.At(time).MoveX(-Distance, seconds / 2, Ease.InQuad).MoveX(Distance).MoveX(0, seconds / 2, Ease.OutQuad);
    }
}
