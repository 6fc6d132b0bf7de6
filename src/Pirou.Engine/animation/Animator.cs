namespace Pirou.Engine;

/// <summary>
/// A state machine of clips that starts in the first, and again whenever its object is hidden and shown.
/// It writes only the properties that the current clip keys, and takes at most one transition a frame.
/// </summary>
public sealed class Animator : Component
{
    private readonly State[] states;
    private readonly Dictionary<string, int> parameters = [];
    private State current;

    public Animator(params IEnumerable<Clip> clips)
    {
        states = [.. clips.Select(clip => new State(clip))];
        current = states[0];

        // Room for every parameter that a way out reads, so that setting one for the first time mid-play does not grow the table.
        parameters.EnsureCapacity(states.SelectMany(state => state.Clip.Transitions).SelectMany(way => way.Conditions).DistinctBy(when => when.Parameter).Count());
    }

    public float Speed { get; set; } = 1;
    public string StateName => current.Clip.Name;
    public float StateLength => current.Clip.Length;

    /// <summary>1 at the clip's end, and growing on from there.</summary>
    public float NormalizedTime => StateLength > 0 ? current.Playhead.Time / StateLength : 1;

    /// <summary>Stays pulled until a transition uses it.</summary>
    public void SetTrigger(string name) => parameters[name] = 1;

    public void SetFlag(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetInteger(string name, int value) => parameters[name] = value;

    /// <summary>Starts a state from its beginning, also when it is the current one.</summary>
    public void Play(string stateName)
    {
        foreach (State state in states)
        {
            if (state.Clip.Name == stateName)
            {
                current = state;
                state.Playhead.Rewind();
                return;
            }
        }

        throw new ArgumentException($"The animator of '{Object}' has no state '{stateName}'.", nameof(stateName));
    }

    /// <summary>Binds every state as the object first wakes, so that entering one for the first time mid-play allocates nothing.</summary>
    protected override void OnWake()
    {
        foreach (State state in states)
            state.Prepare(Object);
    }

    /// <summary>Binds what it can while the scene loads too, so that an object first shown in play allocates nothing for it.</summary>
    internal override void OnEnterScene()
    {
        foreach (State state in states)
            state.Prepare(Object);
    }

    /// <summary>An object that is shown late in a frame is drawn before its animator has run, and must not flash.</summary>
    protected override void OnEnable() => current.Pose(Object);

    protected override void OnDisable()
    {
        if (!Object.IsShown)
            Play(states[0].Clip.Name);
    }

    protected override void OnAnimate()
    {
        TakeTransition();
        State playing = current;
        playing.Playhead.Advance(Clock.Delta * Speed);
        playing.Pose(Object);
        while (playing == current && playing.Playhead.TryTake(out Cue? passed))
        {
            if (passed is { } cue)
                Log.Guard((Object, cue), static call => NamedCall.Make(call.Object, call.cue.Name, call.cue.Argument));
        }
    }

    private void TakeTransition()
    {
        foreach (Transition transition in current.Clip.Transitions)
        {
            if (!AllHold(transition.Conditions))
                continue;
            foreach (When condition in transition.Conditions)
            {
                if (condition.Kind == ConditionKind.Trigger)
                    parameters[condition.Parameter] = 0;
            }

            Play(transition.State);
            return;
        }
    }

    private bool AllHold(When[] conditions)
    {
        foreach (When condition in conditions)
        {
            if (!Holds(condition))
                return false;
        }
        return true;
    }

    private bool Holds(When condition)
    {
        if (condition.Kind == ConditionKind.Done)
            return NormalizedTime >= 1;
        if (parameters.TryGetValue(condition.Parameter, out int value))
            return value == condition.Value;

        // Of the parameters that were never set, only a flag has a value: it is down.
        return condition is { Kind: ConditionKind.Flag, Value: 0 };
    }

    /// <summary>A clip bound to this animator's objects.</summary>
    private sealed class State(Clip clip)
    {
        private SceneObject[]? targets;

        public Clip Clip => clip;
        public Playhead Playhead => field ??= new(clip.Length, clip.Cues) { Loop = clip.Loop };

        /// <summary>A clip that keys something missing is left to fail when it is played.</summary>
        public void Prepare(SceneObject root)
        {
            if (targets is null && HasAllTargets(root))
                targets = Bind(root);
            _ = Playhead;
            foreach (Cue cue in clip.Cues)
                NamedCall.Prepare(root, cue.Name, cue.Argument);
        }

        public void Pose(SceneObject root)
        {
            targets ??= Bind(root);
            float time = Playhead.PoseTime;
            for (int i = 0; i < targets.Length; i++)
            {
                foreach (Channel channel in clip.Tracks[i].Channels)
                    targets[i].Write(channel.Property, channel.At(time));
            }
        }

        /// <summary>A loop, not a lambda: its closure would be made on every wake, bound or not.</summary>
        private bool HasAllTargets(SceneObject root)
        {
            foreach ((string path, _) in clip.Tracks)
            {
                if (root.Find(path) is null)
                    return false;
            }
            return true;
        }

        private SceneObject[] Bind(SceneObject root) => Array.ConvertAll(clip.Tracks, track =>
            root.Find(track.Path)
                ?? throw new InvalidOperationException($"The clip '{clip.Name}' keys '{track.Path}', which '{root}' does not have."));
    }
}
