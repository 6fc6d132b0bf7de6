namespace Pirou.Game;

// A call that is given an owner is dropped when the owner is destroyed. A null action only waits.
public static partial class GameUtils
{
    /// <summary>A delayed call that scene changes cancel.</summary>
    public static RunningRoutine DelayCallBackMEC(float delay, Action? action, ScenePart? owner = null) =>
        Scheduler.Run(RunTimmingMEC(delay, action), owner, CTagLayerData.CAN_BE_KILLED);

    public static void WaitCallAction(float _Timer, Action? _Action, string _Tag, ScenePart? owner = null) =>
        Scheduler.Run(IEnumeraCallAction(_Timer, _Action), owner, _Tag);

    /// <summary>Stops every routine that carries the tag.</summary>
    public static void StopWaitCallAction(string _Tag) => Scheduler.Stop(_Tag);

    /// <summary>An untagged delayed call.</summary>
    public static RunningRoutine DelayCallBackV2(float delay, Action? action, ScenePart? owner = null) =>
        Scheduler.Run(DelayCallBack(delay, action), owner);

    /// <summary>An untagged call in the next frame.</summary>
    public static RunningRoutine EndFrameCallBackMEC(Action? action, ScenePart? owner = null) =>
        Scheduler.Run(WaitForOneFrameCallback(action), owner);

    public static void KillMEC(RunningRoutine? handle) => handle?.Stop();

    public static Routine DelayCallBack(float delay, Action? action) => CallAfter(Wait.Seconds(delay), action);

    public static Routine RunTimmingMEC(float delay, Action? action) => DelayCallBack(delay, action);

    public static Routine IEnumeraCallAction(float _Timer, Action? _Action) => DelayCallBack(_Timer, _Action);

    /// <summary>Calls the action once this frame has been drawn.</summary>
    public static Routine DelayOneFrameCallback(Action? action) => CallAfter(Wait.EndOfFrame, action);

    public static Routine WaitForOneFrameCallback(Action? action) => CallAfter(Wait.Frame, action);

    /// <summary>Hands the action to the scheduler, so that it runs even if the component that started this is gone.</summary>
    public static Routine DelayCallBackV1(float delay, Action? action)
    {
        DelayCallBackV2(delay, action);
        yield return Wait.Frame;
    }

    /// <summary>Lasts one frame, whatever the delay.</summary>
    public static Routine Delay(float delay) => WaitEndFram();

    public static Routine WaitEndFram() => WaitForOneFrameCallback(null);

    private static Routine CallAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
