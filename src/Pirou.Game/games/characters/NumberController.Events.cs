/*
 * Turns animation events into sounds and into routines that move the game on. The trigger methods
 * forward to the manager, and the three pink bot ones first check this character's value against
 * the manager's plus list. PlayNumberSound maps a moment of the animation to a fixed sound or to a
 * spoken number, which SayNumber finds by value. WaitForMovingToVacuumCenter stands apart and
 * moves eyes over many frames.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

// What the character's animation clips call by name.
public sealed partial class NumberController
{
    private const string m_NumberRisingSound_Path = "Sounds/NumberRising/";
    private const string m_RisingSoundAssetName = "-r";
    private const string m_NumberSeriesSound_Path = "Sounds/NumberSeries_2/";
    private const string m_SeriesSoundAssetName = "S2-";
    private const string m_PlusSoundName = "Plus-0";
    private const string m_CountLandingSoundName = "nhun";
    private const string m_PlusEndEqualSoundName = "Equal-1";

    private const int LastNumber = 100;

    /// <summary>Each number's voices by value, named once so that saying one builds no text.</summary>
    private static readonly string[] RisingSoundNames = [.. Enumerable.Range(0, LastNumber + 1).Select(value => $"{value}{m_RisingSoundAssetName}")];

    /// <summary>
    /// The index is the value itself, so entry 7 is S2-7, and the extra entry in the range makes
    /// LastNumber a valid index.
    /// </summary>
    private static readonly string[] SeriesSoundNames = [.. Enumerable.Range(0, LastNumber + 1).Select(value => $"{m_SeriesSoundAssetName}{value}")];

    public void TriggerPrimaryNumber() => Manager.TriggerPrimaryNumber();

    public void TriggerBlackBot() => Run(Manager.TriggerBlackBot());

    public void TriggerPinkBot_LeftDrop() => RunIfValueOfPlusItem(0, Manager.TriggerPinkbot_LeftDrop);

    public void TriggerPinkBot_CenterDrop() => RunIfValueOfPlusItem(1, Manager.TriggerPinkbot_CenterDrop);

    public void TriggerPinkBot_RightDrop() => RunIfValueOfPlusItem(2, Manager.TriggerPinkbot_RightDrop);

    public void TriggerDragSpine() => SetupNumberStructure(dragSpine: true);

    public void PlayNumberSound(NumberCount_Anim numberCountAnim)
    {
        switch (numberCountAnim)
        {
            case NumberCount_Anim.Intro_Land:
                Manager.PlaySound(m_CountLandingSoundName, volume: 0.9f);
                break;
            // The condition covers both patterns and must stay above the cases for the same
            // moments below, or the plus sign, whose value is -1, would be spoken as a number.
            case NumberCount_Anim.Intro_Pronounce or NumberCount_Anim.Matching_Succeed when NumberValue < 0:
                Manager.PlaySound(m_PlusSoundName);
                break;
            case NumberCount_Anim.Intro_Pronounce:
            case NumberCount_Anim.MatchEnd_Pronounce_Rotate_Left or NumberCount_Anim.MatchEnd_Pronounce_Rotate_Right:
                // Only the character whose value is the chosen number uses the rising voice here;
                // the others use the series voice.
                SayNumber(rising: NumberValue == Manager.ChosenNumber);
                break;
            case NumberCount_Anim.Matching_Succeed:
                SayNumber(rising: false);
                break;
            case NumberCount_Anim.MatchingEnd_Pronounce_2 or NumberCount_Anim.PlusEnd_PrimaryNumber:
                SayNumber(rising: true);
                break;
            case NumberCount_Anim.PlusEnd_Pipe:
                Manager.PlaySound(m_PlusEndEqualSoundName);
                break;
        }
    }

    /// <summary>Draws loose eyes to one point, and starts each one's animator when it gets there.</summary>
    public Routine WaitForMovingToVacuumCenter(List<Renderer> eyeGlitterRendererList, Vector3 desPos, NumberCount_Anim_Condition animCondition)
    {
        const float Near = 5, Speed = 800;
        // A separate list, so that removing eyes that have arrived leaves the caller's list whole.
        List<SceneObject> onTheirWay = eyeGlitterRendererList.ConvertAll(renderer => renderer.Object);
        while (onTheirWay.Count > 0)
        {
            // The loop walks a copy because arrivals are removed from the list on the way.
            foreach (SceneObject eye in onTheirWay.ToArray())
            {
                // An eye moves at most 800 units a second, so one 400 away needs about half a
                // second. It is released on the first pass that finds it within 5 units, and then
                // set exactly on the point.
                if (Vector3.Distance(eye.Position, desPos) > Near)
                {
                    eye.Position = Maths.MoveTowards(eye.Position, desPos, Speed * Clock.Delta);
                    continue;
                }

                onTheirWay.Remove(eye);
                // The eye leaves its parent before it is placed, so later movement of that parent
                // no longer carries it.
                eye.SetParent(null);
                eye.Get<Animator>()?.Enabled = true;
                eye.Get<Animator>()?.SetFlag(animCondition.ToString(), true);
                eye.Position = desPos;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Values from 0 to 100 take their name from the tables; others have it built on the spot. A
    /// value of 7 gives 7-r when rising and S2-7 otherwise.
    /// </summary>
    private void SayNumber(bool rising)
    {
        (string folder, string name) = rising
            ? (m_NumberRisingSound_Path, NumberValue is >= 0 and <= LastNumber ? RisingSoundNames[NumberValue] : $"{NumberValue}{m_RisingSoundAssetName}")
            : (m_NumberSeriesSound_Path, NumberValue is >= 0 and <= LastNumber ? SeriesSoundNames[NumberValue] : $"{m_SeriesSoundAssetName}{NumberValue}");
        // The voice is added with its folder first, since PlaySound is given the name alone.
        AudioManager.Instance.AddVoice(folder, name);
        Manager.PlaySound(name);
    }

    /// <summary>
    /// Compares values, not characters, so any character with the same value as the item passes. An
    /// index past the end of the list yields null, which equals no value, and the routine is then
    /// not even created.
    /// </summary>
    private void RunIfValueOfPlusItem(int index, Func<Routine> routine)
    {
        if (Manager.NumberControllerPlusList.ElementAtOrDefault(index)?.NumberValue == NumberValue)
            Run(routine());
    }
}
