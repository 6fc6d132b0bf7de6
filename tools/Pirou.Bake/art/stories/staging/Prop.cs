namespace Pirou.Bake;

/// <summary>A bone on the stage, with the picture or figure that it carries.</summary>
/// <param name="Home">Where it was put; its moves are measured from here.</param>
/// <param name="Scale">Of its picture, where it was made to fit its place.</param>
internal sealed record Prop(Timeline Timeline, string Name, Vector2 Home, float Scale = 1)
{
    public Motion At(float time) => Timeline.Bone(Name).At(time);

    /// <summary>A part of its figure.</summary>
    public Motion Part(string part) => Timeline.Bone($"{Name}.{part}");

    /// <summary>For tinting its picture.</summary>
    public Motion Paint(float time) => Timeline.Slot(Name).At(time);

    /// <summary>Travels to a point of the stage.</summary>
    public Motion Go(float time, Vector2 point, float seconds = 0, Ease ease = Ease.InOutSine) => At(time).Move(point - Home, seconds, ease);

    /// <summary>Leaps to a point of the stage.</summary>
    public Motion Jump(float time, Vector2 point, float height, float seconds) => At(time).Leap(point.X - Home.X, point.Y - Home.Y, height, seconds);

    /// <summary>Follows a path of stage points, given for each share of the time from 0 to 1.</summary>
    public Motion Follow(float time, float seconds, Func<float, Vector2> path, int steps)
    {
        Motion motion = Go(time, path(0));
        for (int step = 1; step <= steps; step++)
            motion.Move(path((float)step / steps) - Home, seconds / steps, Ease.Linear);
        return motion;
    }
}
