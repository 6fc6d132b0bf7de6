/*
 * Runs the robot as a chain of one-shot animations on a single track: Perform starts one and keeps
 * its entry, and the robot's Completed event leads to GoOn, which chooses the next. A touch cuts
 * into the chain through Cheer, and once StartVacuuming has been called, GoOn adds nothing more.
 */
namespace Pirou.Content;

/// <summary>Chooses what the touch game's robot does: it passes the time, cheers each tap, and ends the game.</summary>
internal sealed class RobotActor(SkeletonPlayer robot, TouchLayout layout) : Component
{
    private const int ActTrack = 1;
    private const string Rest = "Rest";

    private static readonly string[] Pastimes = ["IdlePoint", "IdleWhistle", "IdlePeer", "IdleStall"];
    private static readonly string[] Cheers = ["CheerHop", "CheerTwirl", "CheerLove"];

    private TrackEntry? act;
    private int pastime, cheer;
    private bool isWon, isVacuuming;

    /// <summary>Called by the number's vacuum clip.</summary>
    public void StartVacuuming()
    {
        isVacuuming = true;
        Perform($"Vacuum{layout.Digits.Count}");
    }

    protected override void OnWake()
    {
        (pastime, cheer) = (Rng.Range(0, Pastimes.Length), Rng.Range(0, Cheers.Length));
        Need<TouchNumberCtrl>().OnTouch += (total, _) => Cheer(total);
        robot.Completed += GoOn;
        Perform("Hello");
    }

    private void Cheer(int total)
    {
        isWon = total == layout.Number;
        Perform(isWon ? "Triumph" : Cheers[cheer++ % Cheers.Length]);
    }

    private void GoOn(TrackEntry ended)
    {
        // Ignores the end of anything but the latest act. Rest and pastimes alternate (Hello,
        // Rest, a pastime, Rest, the next pastime), and while isWon holds, Dance follows itself.
        if (ended == act && !isVacuuming)
            Perform(isWon ? "Dance" : ended.Animation.Name == Rest ? Pastimes[pastime++ % Pastimes.Length] : Rest);
    }

    private void Perform(string name)
    {
        robot.Skeleton?.Reset();
        act = robot.Play(name, loop: false, ActTrack);
    }
}
