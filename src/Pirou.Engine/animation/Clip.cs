namespace Pirou.Engine;

/// <summary>
/// One state of an animator: keys for the objects under it, calls to make, and the ways out.
/// Keys are local values, not offsets, so key a wrapper object to animate something that has a pose of its own.
/// </summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    private readonly OrderedDictionary<string, Motion> motions = [];
    private readonly List<Cue> cues = [];
    private readonly List<Transition> transitions = [];

    public string Name => name;
    public float Length => length;
    public bool Loop => loop;

    internal List<Transition> Transitions => transitions;

    /// <summary>Compiled on first use, so a clip shared by many animators must be complete by then.</summary>
    internal (string Path, Channel[] Channels)[] Tracks => field ??= [.. motions.Select(motion => (motion.Key, motion.Value.ToChannels()))];

    internal Cue[] Cues => field ??= [.. cues.OrderBy(cue => cue.Time)];

    /// <summary>Keys the object at a path under the animator's; the empty path is the animator's own.</summary>
    public Clip Key(string path, Action<Motion> script)
    {
        motions.TryAdd(path, new(length));
        script(motions[path].At(0));
        return this;
    }

    /// <summary>Calls a method by name on the components beside the animator, with a text or enumeration argument if it takes one.</summary>
    public Clip Call(float time, string method, object? argument = null)
    {
        cues.Add(new(time, method, argument));
        return this;
    }

    /// <summary>Leaves for another state once all conditions hold. Earlier ways out are tried first.</summary>
    public Clip To(string state, params When[] conditions)
    {
        transitions.Add(new(state, conditions));
        return this;
    }
}
