namespace Pirou.Tests;

/// <summary>Writes down what the engine calls on it.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Component
{
    public void Say(string text) => calls.Add(name + text);

    protected override void OnWake() => Say("wake");

    protected override void OnEnable() => Say("enable");

    protected override void OnStart() => Say("start");

    protected override void OnDisable() => Say("disable");

    protected override void OnDestroy() => Say("destroy");
}

/// <summary>Runs an action every frame.</summary>
internal sealed class EveryFrame(Action action) : Component
{
    protected override void OnFrame() => action();
}
