/*
 * Builds the characters of the plus row and the count row and sets them in place.
 * WaitForCreatingNumber runs the rows and the end effect one after another, and sets
 * m_IsInitComplete when all are done. Each row is measured first, because GetNumberGroupSize fills
 * the width list and stores the gap that Places reads. Configure then gives each character its
 * value, scale and delays. The count row uses the keeper's preloaded characters where it can,
 * while the plus row is spawned hidden.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

// Making and placing the characters, spread over the scene's first frames.
public sealed partial class GameManager_Pirou123_New
{
    public const string m_NumberPrefabPath = DataManager_Pirou123_New.m_NumberPrefabPath;
    public const string m_PlusPrefabPath = "Prefabs/Plus/count_plus_plus";

    /// <summary>Followed by the chosen number's leading digit.</summary>
    public const string m_PlusEndEffectPath = "Prefabs/PlusEndEffect/MatchEffect_Plus_End_";

    public const float PlusSignScale = 0.7f;

    /// <summary>
    /// Values 1 to 100 use indexes 0 to 99 of the matching places, so the plus sign comes right
    /// after them.
    /// </summary>
    private const int PlusSignMatchingIndex = 100;

    /// <summary>Where a row's characters show their beads as they read it out.</summary>
    public static readonly Vector3 PronouncePlace = new(0, -400, 0);

    /// <summary>These have a delay for each place in the row.</summary>
    private static readonly NumberCount_Anim[] StepsInTurn =
    [
        NumberCount_Anim.Intro_Land, NumberCount_Anim.Intro_Land_Plus, NumberCount_Anim.Intro_Pronounce, NumberCount_Anim.Intro_FireOff,
        NumberCount_Anim.Drag_Wrong_FireOff, NumberCount_Anim.MatchingEnd_Pronounce,
        NumberCount_Anim.MatchEnd_Pronounce_Rotate_Left, NumberCount_Anim.MatchEnd_Pronounce_Rotate_Right,
        NumberCount_Anim.MatchingEnd_Slide_Left_Out, NumberCount_Anim.MatchingEnd_Slide_Slightly_Left_Pronounce,
    ];

    /// <summary>These have one delay, and only in the plus row.</summary>
    private static readonly NumberCount_Anim[] PlusEndSteps =
        [NumberCount_Anim.PlusEnd_Pipe, NumberCount_Anim.PlusEnd_LeftNumber, NumberCount_Anim.PlusEnd_RightNumber];

    private SceneObject? m_PlusEndEffect;

    private Routine WaitForCreatingNumber()
    {
        yield return Wait.For(Run(CreatePlusNumber()));
        yield return Wait.For(Run(CreateCountNumber()));
        yield return Wait.For(Run(CreatePlusEndEffect()));
        // Has to follow the count row, since it makes the scaling routine only if
        // m_PrimaryNumberController is already set.
        ReadyFinale();
        m_IsInitComplete = true;
    }

    private Routine CreateCountNumber()
    {
        // The total includes the gaps and is already scaled, whereas the listed widths are not;
        // Places relies on both.
        float total = GetNumberGroupSize(m_RandomNumberList, m_RandomNumberXSizeList, isPlusGameMode: false);
        if (LayoutFor(m_RandomNumberList) is not { } layout)
            yield break;

        foreach ((int k, Vector3 place) in Places(m_RandomNumberXSizeList, total, layout).Index())
        {
            // Preloaded characters are matched by their place in the sequence. One that is missing
            // or destroyed is spawned here instead, after a frame's wait.
            SceneObject? character = m_PreloadCountGOList.ElementAtOrDefault(k).Live();
            if (character is null)
            {
                yield return Wait.Frame;
                character = SpawnCharacter(m_RandomNumberList[k], place);
            }

            // A preloaded character still stands off screen, and Configure takes the position it
            // finds as StartingPos, so the move comes first.
            character.Position = place;
            NumberController number = Configure(character, m_RandomNumberList[k], k, GameplayState.Count, layout);
            // Preloading switches the controller off; it goes on again only now that its values
            // are set.
            number.Enabled = true;
            // If the value occurs twice, the last one stays the primary number.
            if (number.NumberValue == m_ChosenNumber)
                m_PrimaryNumberController = number;
            m_CurrentNumberStates[number] = FSMState.None;
            m_NumberControllerList.Add(number);
        }
    }

    private Routine CreatePlusNumber()
    {
        // One has no sum to show: its count leads straight to the change scene.
        if (m_ChosenNumber == 1)
            yield break;
        float total = GetNumberGroupSize(m_RandomNumberPlusList, m_RandomNumberPlusXSizeList, isPlusGameMode: true);
        if (LayoutFor(m_RandomNumberPlusList) is not { } layout)
            yield break;

        List<Vector3> places = Places(m_RandomNumberPlusXSizeList, total, layout);
        foreach ((int k, int value) in m_RandomNumberPlusList.Index())
        {
            // With the wait after it, each character of this row takes two frames.
            yield return Wait.Frame;
            NumberController number = Configure(SpawnCharacter(value, places[k]).Hidden(), value, k, GameplayState.Plus, layout);
            number.IsNumberOnTheLeft = k == 0;
            m_CurrentNumberPlusStates[number] = FSMState.None;
            m_NumberControllerPlusList.Add(number);
            yield return Wait.Frame;
        }

        // The plus sign goes in the middle, however unequal the addends are.
        foreach (NumberController number in m_NumberControllerPlusList)
        {
            // Places of -200, -100 and 100 become -100, 0 and 200. The row needs at least two
            // entries for this.
            number.Object.Position -= places[1];
            SceneObject pronounce = number.p_NumberStructure.p_Pronounce;
            // Brings the beads back to the middle after the shift.
            pronounce.Position = pronounce.Position with { X = 0 };
        }
    }

    /// <summary>The middles of a row that is centred on the origin.</summary>
    private static List<Vector3> Places(List<float> widths, float total, NumberCountData.PositionData layout)
    {
        List<Vector3> places = [];
        // Scaled widths of 100, 0 and 300 with gaps of 50 make a total of 500. The left edge
        // starts at -250, and the middles come out at -200, -100 and 100.
        float left = -total / 2;
        foreach (float width in widths.Select(unscaled => unscaled * layout.NumberScalePercent))
        {
            places.Add(new(left + width / 2, 0, 0));
            left += width + layout.SpecifiedDistance;
        }

        return places;
    }

    /// <summary>
    /// Any negative value stands for the plus sign. A missing template throws, since a row cannot
    /// do without one of its characters.
    /// </summary>
    private static SceneObject SpawnCharacter(int value, Vector3 place) =>
        Assets.Template(value < 0 ? m_PlusPrefabPath : m_NumberPrefabPath + value)?.Spawn(place)
        ?? throw new InvalidOperationException($"There is no character for {value}.");

    private NumberController Configure(SceneObject character, int value, int index, GameplayState phase, NumberCountData.PositionData layout)
    {
        // Multiplies the scale the character already has, as is done for the beads below, so
        // configuring the same character twice would scale it twice.
        Utilities.FindGameObject(character, "content")?.LocalScale *= value < 0 ? PlusSignScale : layout.NumberScalePercent;
        character.Get<AudioClipGetter>()?.Enabled = true;

        NumberController number = character.Need<NumberController>();
        number.StartingPos = character.Position;
        number.NumberValue = value;
        number.NumberDigit = NumberController.DigitsOf(value);
        number.NumberGamePlayState = phase;
        // A value beyond the end of the list gets the default place rather than an error.
        if (m_NumberMatchingPos_Data != null)
            number.MatchingPos = m_NumberMatchingPos_Data.PosList.ElementAtOrDefault(value < 0 ? PlusSignMatchingIndex : value - 1);
        number.AnimDelay = DelaysFor(index, phase, layout);

        NumberController.NumberStructure parts = number.p_NumberStructure;
        // Set as a scene position, so the beads appear in the same spot whatever the character's
        // own x.
        parts.p_Pronounce.Position = PronouncePlace;
        parts.p_Pronounce.LocalScale *= layout.PronunciationScalePercent;
        number.p_MatchEffect ??= Utilities.FindObjectChild(parts.p_Controller, "MatchEffect");
        // From 10 up the effect grows by 4 on each axis, for 1 to 9 it keeps the layout's scale,
        // and for the plus sign it is divided by 1.3.
        number.p_MatchEffect?.LocalScale = value >= 10 ? layout.EffectScaleV3 + new Vector3(4) : layout.EffectScaleV3 / (value < 0 ? 1.3f : 1);

        // Preloaded characters went through both steps in the keeper and are not initialized
        // again.
        if (!number.p_IsAlreadyInitialized)
        {
            parts.Initialize(number.NumberDigit);
            DataManager_Pirou123_New.Instance?.ProcessReusedSpine(number);
        }

        return number;
    }

    private static Dictionary<string, float> DelaysFor(int index, GameplayState phase, NumberCountData.PositionData layout)
    {
        Dictionary<string, float> delays = [];
        Take(StepsInTurn, index);
        if (phase == GameplayState.Plus)
            Take(PlusEndSteps, 0);
        return delays;

        void Take(NumberCount_Anim[] steps, int place)
        {
            // Steps the layout does not list are left out, and SetCurStateInfo then starts no
            // timer for them. A listed step must have a delay for the place asked for, or the
            // indexing fails.
            foreach (string name in steps.Select(step => $"{step}").Where(layout.AnimDelay.ContainsKey))
                delays[name] = layout.AnimDelay[name][place];
        }
    }
}
