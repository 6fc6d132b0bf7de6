using static Pirou.Game.ENumCollection_Pirou123_New;
using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Playtest;

/// <summary>Plays the counting game and its sum by touches alone, and checks on the way what a child should see and hear.</summary>
public static partial class CountChild
{
    private const float LongestWait = 40;

    /// <summary>Opens the scene by itself, for a number; there is then no keeper unless one was made before.</summary>
    public static void Open(HeadlessGame game, int number) => game.Open(GlobalDefine.MORVEX123_COUNT, number);

    /// <summary>From the counting scene's start until the fade to the story begins.</summary>
    /// <param name="clumsy">Also makes wrong drops and drops on nothing, grabs again and holds two at once.</param>
    public static void Play(HeadlessGame game, bool clumsy = false)
    {
        game.WaitForScene(GlobalDefine.MORVEX123_COUNT);
        int firstSound = game.Sounds.Count;
        var manager = game.Find<GameManager_Pirou123_New>();

        PlayRow(game, GameplayState.Count, clumsy);
        List<int> counted = [.. manager.RandomNumberList];
        if (manager.ChosenNumber > 1)
        {
            PlayRow(game, GameplayState.Plus, clumsy);
            WatchSum(game, manager);
        }

        game.WaitUntil(() => !game.App.Input.EventsEnabled, LongestWait, "the fade to the story");
        ExpectVoices(game, [.. game.Sounds.Skip(firstSound)], counted, manager);
        game.ExpectNoTrouble();
    }

    /// <summary>Steps until a row has been scattered and can be touched, and returns it.</summary>
    public static List<NumberController> WaitForRow(HeadlessGame game, GameplayState phase)
    {
        var manager = game.Find<GameManager_Pirou123_New>();
        game.WaitUntil(
            () => manager.GamePlay_State == phase && manager.NumberControllerList.Exists(number => number.IsTouchEnabled),
            LongestWait, $"the {phase} row");
        return [.. manager.NumberControllerList];
    }

    /// <summary>Puts every character of a row on a footprint of its value, each up to a quarter of its height off the middle.</summary>
    public static void PlayRow(HeadlessGame game, GameplayState phase, bool clumsy = false)
    {
        List<NumberController> row = WaitForRow(game, phase);
        ExpectRowFits(game, row);
        if (clumsy)
            Fumble(game, row);

        while (row.FindAll(number => !number.IsRemoved) is { Count: > 0 } loose)
        {
            Hand hand = Grab(game, loose);
            NumberController place = Rng.Pick(loose.FindAll(number => number.NumberValue == hand.Held.NumberValue));
            Vector2 miss = Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(Rng.Range(0, MathF.Tau))) * hand.Held.Height() / 4;
            hand.Drop(place.FootprintCollider.Center + miss * (clumsy ? 1 : Rng.Value()));
            game.Expect(hand.Held.Is(FSMState.Matching), $"{hand.Held.NumberValue}, dropped {miss} off its footprint, to be matched");
            game.Wait(Rng.Range(0.1f, 1.2f));
        }
    }

    /// <summary>Presses on one of the characters as soon as a finger can reach one, and sees that it is picked up.</summary>
    public static Hand Grab(HeadlessGame game, IReadOnlyList<NumberController> any, int finger = 0)
    {
        int first = Rng.Range(0, any.Count);
        NumberController[] inTurn = [.. any.Skip(first), .. any.Take(first)];
        IEnumerable<Hand> InReach() => inTurn.Select(number => Hand.Reaching(game, number, finger)).OfType<Hand>();

        game.WaitUntil(() => InReach().Any(), atMost: 8, $"one of {string.Join(' ', any.Select(number => number.NumberValue))} to be in reach");
        return InReach().First().Press();
    }

    public static bool Is(this NumberController number, FSMState state) => number.CurrentStateInfo?.StateName == state;

    private static float Height(this NumberController number) =>
        CharacterPart.SizeOf(number.NumberValue).Y * number.p_NumberStructure.p_Controller.Scale.Y;

    private static void Fumble(HeadlessGame game, List<NumberController> row)
    {
        // On nothing, in the very corner that the Back button covers.
        Hand hand = Grab(game, row);
        hand.Drop(new(Camera.View.X + 110, Camera.View.Max.Y - 110));
        game.Expect(hand.Held.Is(FSMState.Wander) || hand.Held.Is(FSMState.Sleep) || hand.Held.Is(FSMState.Watch),
            "a drop on nothing to come to nothing");

        hand = Grab(game, [hand.Held]);
        if (row.Find(other => other.NumberValue != hand.Held.NumberValue) is not { } stranger)
        {
            hand.Drop(new(0, Camera.View.Y + 30));
            return;
        }

        hand.Drop(stranger.FootprintCollider.Center);
        game.Expect(hand.Held.Is(FSMState.ThrowAway), $"{hand.Held.NumberValue} to be thrown off the footprint of {stranger.NumberValue}");

        // Caught again while still dizzy, and then another with a second finger.
        hand = Grab(game, [hand.Held]);
        hand.Carry(new(-500, Camera.View.Y + 120));
        Hand other = Grab(game, row.FindAll(number => number != hand.Held), finger: 1);
        other.Carry(new(500, Camera.View.Y + 120));
        game.Expect(row.Count(number => number.Is(FSMState.Drag)) == 2, "two to be held at once");
        hand.LetGo();
        other.LetGo();
        game.Wait(Rng.Range(0, 8f));
    }
}
