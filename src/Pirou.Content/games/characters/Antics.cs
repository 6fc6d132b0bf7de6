using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Content;

/// <summary>
/// What a character does of its own accord in each state: it breathes, blinks, snores, leans into its walk and swings when carried.
/// </summary>
internal sealed class Antics(NumberController number, CharacterLooks looks) : Component
{
    public const string Snore = "Snore";

    private const float UsualSpeed = 225;
    private const float Responsiveness = 9;
    private const float SpringStiffness = 110, SpringDamping = 7;
    private const float BlinkPeriod = 2.9f, BlinkSeconds = 0.16f;

    /// <summary>A character that lies askew does not reach as far down, so its shadow comes up to meet it.</summary>
    private const float Askew = -22;

    private FSMState state;
    private float time = Rng.Range(0, 10f);
    private Vector2 lastPosition, velocity;
    private float swing, swingSpeed;
    private float stretch, rock, lift;

    public required DrawGroup Group { get; init; }

    /// <summary>Carries the looks, and pivots at the feet.</summary>
    public required SceneObject Mood { get; init; }

    public required SceneObject Shadow { get; init; }
    public required SceneObject Snores { get; init; }
    public required SceneObject DizzyStars { get; init; }

    private SceneObject Body => number.p_NumberStructure.p_Controller;

    /// <summary>Clips call this by name.</summary>
    public void PlayEffect(string name) => AudioManager.Instance.PlayNewSoundV1(name);

    protected override void OnFrame()
    {
        if (number.CurrentStateInfo is not { } current || Clock.Delta <= 0)
            return;
        if (current.StateName != state)
            Enter(current.StateName);

        float dt = Clock.Delta, ease = MathF.Min(1, Responsiveness * dt);
        Vector2 position = Body.Position.XY;
        velocity = Vector2.Lerp(velocity, (position - lastPosition) / dt, ease);
        lastPosition = position;
        time += dt;

        Group.SortingOrder = state == FSMState.Drag ? CountOrder.Held
            : state == FSMState.Intro || number.IsRemoved ? CountOrder.Row
            : CountOrder.Roaming - (int)position.Y;
        Breathe(ease);
        Swing(dt);
        if (number.NumberValue < 0)
            StayAPlus(ease);
        Blink();
    }

    private void Enter(FSMState next)
    {
        state = next;
        Snores.Active = next == FSMState.Sleep;
        DizzyStars.Active = next == FSMState.ThrowAway;
        (lastPosition, velocity) = (Body.Position.XY, Vector2.Zero);

        // Each change of look begins with a start, which dies away.
        stretch = next switch { FSMState.Drag => 0.3f, FSMState.Watch or FSMState.Wander => 0.18f, FSMState.Sleep => -0.18f, _ => stretch };

        const float SnorersShare = 0.3f, SnoreVolume = 0.45f;
        if (next == FSMState.Sleep && Rng.Value() < SnorersShare && AudioManager.Instance.CountWorker(Snore) == 0)
            AudioManager.Instance.PlayNewSoundV1(Snore, SnoreVolume);
    }

    private float Wave(float period) => float.SinPi(time * 2 / period);

    private void Breathe(float ease)
    {
        (float wantedStretch, float wantedRock, float wantedLift) = state switch
        {
            FSMState.Sleep => (0.05f * Wave(2.4f) - 0.03f, 1.5f * Wave(4.8f), Askew),
            FSMState.Wander => (0, 0, CharacterPart.Stride),
            FSMState.Drag => (0.04f, 0, 150),
            FSMState.ThrowAway => (0, 8 * Wave(0.7f), Askew),
            FSMState.Matching or FSMState.EndingCount or FSMState.EndingPlus => (0.035f * Wave(0.9f), 2 * Wave(1.8f), 0),
            FSMState.Watch => (0.022f * Wave(1.3f), 0, Askew),
            _ => (0.022f * Wave(1.3f), 0, 0),
        };

        stretch = float.Lerp(stretch, wantedStretch, ease);
        rock = float.Lerp(rock, wantedRock, ease);
        lift = float.Lerp(lift, wantedLift, ease);
        Mood.LocalScale = new(1 - stretch * 0.6f, 1 + stretch, 1);
        Mood.LocalRotation = rock;
        Shadow.LocalPosition = new(0, -lift, 0);
        Shadow.Opacity = MathF.Min(1, 1 - lift / 300);
    }

    /// <summary>The game leaves a character askew. On its feet or in the hand it rights itself, and leans the way it is going.</summary>
    private void Swing(float dt)
    {
        float lean = state == FSMState.Drag ? Math.Clamp(-velocity.X / 45, -28, 28) : Math.Clamp(-velocity.X / 50, -8, 8);
        swingSpeed += ((lean - swing) * SpringStiffness - swingSpeed * SpringDamping) * dt;
        swing += swingSpeed * dt;

        float upright = swing - looks.Moving.LocalRotation;
        looks.Walking.LocalRotation = state == FSMState.Wander ? upright : 0;
        looks.Dangling.LocalRotation = state == FSMState.Drag ? upright : 0;
        foreach (SkeletonPlayer walker in looks.Walkers)
            walker.TimeScale = state == FSMState.Wander ? Math.Clamp(velocity.Length() / UsualSpeed, 0.55f, 1.5f) : 1;
    }

    /// <summary>At rest as far askew as the digits, a plus sign would be a times sign.</summary>
    private void StayAPlus(float ease)
    {
        SceneObject drawing = looks.Still.Children[0];
        float wanted = state is FSMState.Sleep or FSMState.Watch ? -Signed(looks.Still.LocalRotation) : 0;
        drawing.LocalRotation = float.Lerp(Signed(drawing.LocalRotation), wanted, ease);

        static float Signed(float degrees) => float.Ieee754Remainder(degrees, 360);
    }

    private void Blink()
    {
        float open = Math.Clamp(MathF.Abs(time % BlinkPeriod / BlinkSeconds * 2 - 1), 0.1f, 1);
        foreach ((SceneObject eye, float size) in looks.OpenEyes)
            eye.LocalScale = new(size, size * open, 1);
    }
}
