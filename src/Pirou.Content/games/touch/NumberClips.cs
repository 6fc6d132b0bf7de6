/*
 * Builds the animator clips of a touch number from its layout. The clips are named after the
 * game's animation states and reach their targets by object path, so renaming a digit, shadow or
 * cargo object breaks them. The vacuum clip also drives the game: at set times it calls methods by
 * name on the robot and the number's controller, the last of which finishes the vacuuming.
 */
using static Pirou.Design.VacuumTimes;
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Content;

/// <summary>How a touch number sways, shakes and is vacuumed away.</summary>
internal static class NumberClips
{
    /// <summary>What sways and shakes: the digits, and the count that stands beside them.</summary>
    public const string Number = "Stand/Number";

    /// <summary>
    /// Lies outside the Number branch, so the vacuum clip has to move it along with the leap
    /// itself.
    /// </summary>
    private const string Shadows = "Stand/Shadows";

    /// <summary>How far it jumps from the vacuum cleaner.</summary>
    private const float Fright = 190;

    /// <summary>From a digit's losing its footing to its disappearing.</summary>
    private const float Pull = 0.42f;

    public static Clip[] Of(TouchLayout layout, string cargoPath)
    {
        Clip sway = Sway(nameof(NumberTouch_Anim.Oscillate), 1.1f), swayWide = Sway(nameof(NumberTouch_Anim.Oscillate_100), 0.6f);
        // Ends in the narrow sway, even when the wide one was playing before.
        Clip shake = new Clip(nameof(NumberTouch_Anim.Shake), 0.45f)
            .Key(Number, m => m.Squash(0.035f, 0.45f).And.Wobble(1.3f, 0.45f))
            .To(sway.Name, When.Done);
        return [sway, swayWide, shake, Vacuum(layout, cargoPath)];
    }

    private static Clip Sway(string name, float degrees) => new Clip(name, 5, loop: true).Key(Number, m => m.Sway(degrees, 5).Breathe(0.012f, 2.5f));

    private static Clip Vacuum(TouchLayout layout, string cargoPath)
    {
        // The length of the random number list, or 0 without a data manager, sets when the finish
        // is called.
        int nextRow = DataManager_Pirou123_New.Instance?.RandomNumberList.Count ?? 0;
        Clip clip = new Clip(nameof(NumberTouch_Anim.Vacuum), End)
            .Call(0, nameof(RobotActor.StartVacuuming))
            .Call(SwitchOn, nameof(TouchNumberCtrl.EnableDisappearEffect))
            .Call(Gulp(0, layout.Digits.Count) - Pull, nameof(TouchNumberCtrl.SoundEffect_1))
            .Call(Finish(nextRow), nameof(TouchNumberCtrl.FinishVacuumAnim))
            .Key(Number, m => m.Turn(0).At(0.08f).Leap(Fright, 0, 90, 0.3f).And.Squash(-0.1f, 0.3f).Squash(0.1f, 0.25f))
            .Key(Shadows, m => m.At(0.08f).MoveX(Fright, 0.3f, Ease.Linear).At(Gulp(0, layout.Digits.Count) - Pull).Fade(0, Pull));

        // Digits are moved inside the number, which has itself leapt by Fright, so the target is
        // shifted back: a nozzle at x 500 is aimed at as 310.
        Vector2 nozzle = layout.ToNumber(layout.Nozzle) - new Vector2(Fright, 0);
        for (int i = 0; i < layout.Digits.Count; i++)
        {
            float gulp = Gulp(i, layout.Digits.Count);
            clip.Key($"{Number}/Digit{i}", m => Slurp(m, layout.MiddleOf(i), nozzle, gulp))
                .Call(gulp, nameof(TouchNumberCtrl.SoundEffect_2))
                .Key($"{cargoPath}/Digit{i}", m => m.At(gulp + Swallow).Show().PopIn(0.3f).And.Turn(-200).Turn(0, 0.4f, Ease.OutBack)
                    .Sway(9, 0.7f, i * 0.4f).Bob(9, 0.5f, i * 0.3f));
        }

        return clip;
    }

    /// <summary>A digit leans away and trembles, then goes head first into the nozzle like a noodle.</summary>
    private static void Slurp(Motion digit, Vector2 home, Vector2 nozzle, float gulp)
    {
        // Counts back from the gulp: the digit struggles from SwitchOn until 0.42 s before it, so
        // a gulp must come later than SwitchOn + Pull. The pull then splits into 60% and 40%,
        // which ends the motion, and hides the digit, just as the gulp's sound is called.
        float lost = gulp - Pull, struggle = lost - SwitchOn;
        digit.Move(home).At(SwitchOn).Turn(-11, struggle, Ease.OutQuad).And.MoveX(home.X + 35, struggle)
            .And.Shake(Property.X, 12, struggle, (int)(struggle * 16) + 2)
            .At(lost).Turn(90, Pull * 0.6f).And.Stretch(0.42f, 0.95f, Pull * 0.6f).Stretch(0.06f, 0.08f, Pull * 0.4f, Ease.InQuad)
            .At(lost).MoveX(nozzle.X + 330, Pull * 0.6f).And.MoveY(nozzle.Y, Pull * 0.6f).MoveX(nozzle.X, Pull * 0.4f, Ease.InQuad).Hide();
    }
}
