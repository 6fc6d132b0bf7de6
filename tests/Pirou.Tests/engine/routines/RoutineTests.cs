namespace Pirou.Tests;

public class RoutineTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void RoutinesEndWithTheirObjectOwnerOrTag()
    {
        using var game = new HeadlessGame();
        Routine Later(string name)
        {
            calls.Add("first step");
            yield return Wait.Seconds(0.5f);
            calls.Add(name);
        }

        var hidden = new SceneObject("Hidden").Spawn().Add(new Probe(calls));
        var destroyed = new SceneObject("Destroyed").Spawn();
        calls.Clear();
        hidden.Run(Later("on a hidden object"));
        Scheduler.Run(Later("owned by a hidden object"), hidden);
        Scheduler.Run(Later("owned by a destroyed object"), destroyed);
        Scheduler.Run(Later("tagged"), owner: null, "tag");
        Assert.Equal(4, calls.Count);

        hidden.Object.Active = false;
        hidden.Object.Active = true;
        destroyed.Destroy();
        Scheduler.Stop("tag");
        game.Step(29);
        calls.Clear();
        game.Step();
        Assert.Equal(["owned by a hidden object"], calls);
        Assert.Equal(0, Scheduler.Count);
    }
}
