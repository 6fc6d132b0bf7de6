/*
 * Defines the fixed vocabularies for scenes, number characters, touch effects, machine lights and
 * viruses. The types hold no logic, but their members' spelling is data: renaming one changes the
 * text it yields, and reordering members without explicit numbers changes their values.
 */
namespace Pirou.Game;

/// <summary>This app's own enumerations. Scenes, animator states and flags are found by these value names, letter for letter.</summary>
public static class ENumCollection_Pirou123_New
{
    /// <summary>
    /// GlobalDefine takes its text constants from these members with nameof, so a rename here
    /// changes those texts as well.
    /// </summary>
    public enum SceneName
    {
        Intro_Pirou123_New,
        Menu25_Pirou123_New,
        Menu100_Pirou123_New,
        Touch_Pirou123_New,
        Count_Pirou123_New,
        Storyboard_Pirou123_New,
        MenuTV_Pirou123_New,
        ScreenTV_Pirou123_New,
        MenuTracing_Pirou123_New,
        SceneTracing_Pirou123_New,
    }

    /// <summary>The states of a number character.</summary>
    public enum FSMState
    {
        None,
        Intro,
        Wander,
        Sleep,
        Watch,
        Drag,
        ThrowAway,
        Matching,
        EndingCount,
        EndingPlus,
    }

    /// <summary>A number character's animator states.</summary>
    public enum NumberCount_Anim
    {
        Intro_Land,
        Intro_Land_Plus,
        Intro_Pronounce,
        Intro_FireOff,
        Drag_Wrong_FireOff,
        EmptyState,
        Matching_Succeed,
        MatchingEnd_Pronounce,
        MatchingEnd_Pronounce_2,
        MatchEnd_Pronounce_Rotate_Left,
        MatchEnd_Pronounce_Rotate_Right,
        MatchingEnd_Slide_Left_Out,
        MatchingEnd_Slide_Slightly_Left_Pronounce,
        MatchingEnd_Disapper,
        MatchingEnd_Disappear_For_One,
        PlusEnd_Pipe,
        PlusEnd_LeftNumber,
        PlusEnd_RightNumber,
        PlusEnd_PrimaryNumber,
    }

    /// <summary>A number character's animator flags; they do not pair one to one with its states.</summary>
    public enum NumberCount_Anim_Condition
    {
        isPlayingIntro_Land,
        isPlayingIntro_Land_Plus,
        isPlayingIntro_Pronounce,
        isPlayingIntro_FireOff,
        isPlayingDrag_Wrong_FireOff,
        isPlayingMatching_Succeed,
        isPlayingMatchingEnd_Pronounce,
        isPlayingMatchingEnd_Pronounce_Rotate_Left,
        isPlayingMatchingEnd_Pronounce_Rotate_Right,
        isPlayingMatchingEnd_Slide_Left_Out,
        isPlayingMatchingEnd_Slide_Slightly_Left_Pronounce,
        isPlayingPlusEnd_Pipe,
        isPlayingPlusEnd_LeftNumber,
        isPlayingPlusEnd_RightNumber,
        isPlayingPlusEnd_PrimaryNumber,
        isPlayingLeftVacuum,
        isPlayingRightVacuum,
    }

    /// <summary>
    /// Values start at 0, so each is one less than the digit count it names: Two_Digits is 1.
    /// </summary>
    public enum NumberDigit
    {
        One_Digit,
        Two_Digits,
        Three_Digits,
    }

    /// <summary>
    /// None is the default value, which keeps "no result yet" apart from Incorrect.
    /// </summary>
    public enum NumberMatchingResult
    {
        None,
        Correct,
        Incorrect,
    }

    public enum NumberTouch_Anim
    {
        Shake,
        Vacuum,
        Oscillate,
        Oscillate_100,
    }

    public enum NumberTouch_Anim_Condition
    {
        isShaking,
    }

    public enum SocialNetwork
    {
        Facebook,
        Youtube,
    }

    public enum DeviceType
    {
        Phone,
        Tablet,
    }

    public enum Tornado_Anim
    {
        Tornado_Appear,
        Tornado_Disappear,
    }

    /// <summary>
    /// Numbering starts at 1, so an unset variable holds 0, which is no named member.
    /// </summary>
    public enum BG_Machine_Anim
    {
        light_NORMAL = 1,
        light_OFF = 2,
        light_ON = 3,
    }

    /// <summary>
    /// Virus1 and Virus_1 are different members with the values 0 and 1. Because Virus1 comes
    /// first, Virus_n has the value n, as with Virus_9 and 9; removing it would shift them all.
    /// </summary>
    public enum SpineVirusName
    {
        Virus1,
        Virus_1,
        Virus_2,
        Virus_3,
        Virus_4,
        Virus_5,
        Virus_6,
        Virus_7,
        Virus_8,
        Virus_9,
    }
}
