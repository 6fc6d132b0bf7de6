namespace Pirou.Tests;

/// <summary>A small built skeleton: a chain from root to finger, four slots, and a one-second wave with two sound events.</summary>
internal static class Puppet
{
    private const int Slots = 4;

    private static readonly Placement Offset = new(10, 0, 0, 1, 1);

    private static readonly byte[] File = SkeletonJson.Write(new(
        [.. new[] { "root", "arm", "hand", "finger" }.Select((name, i) => new BoneData(name, i - 1, Offset))],
        [.. Enumerable.Range(0, Slots).Select(i => new SlotData($"slot{i}", i, "star", Color.White))],
        [.. Enumerable.Range(0, Slots).Select(i => new Attachment(SkeletonData.DefaultSkin, i, "star", "logo/star", Offset))],
        [new("Wave", 1, [], [], [], [new(0.25f, "audio_Pop"), new(0.75f, "audio_loop_Rain")]), new("Rest", 1, [], [], [], [])]));

    public static SceneObject Make(params IEnumerable<ScenePart> more)
    {
        SceneObject puppet = Parts.BuiltSkeleton("Puppet", "logo", "Wave", order: 3).With(more);
        SpineCreateRuntime_Pirou123New builder = puppet.Builder();
        builder.m_JsonFile = new("puppet", File);
        builder.m_animations = ["Wave", "Rest"];
        builder.m_ListSlotsName = [.. Enumerable.Range(0, Slots).Select(i => $"slot{i}")];
        return puppet;
    }

    public static SpineCreateRuntime_Pirou123New Builder(this SceneObject skeleton) => skeleton.Need<SpineCreateRuntime_Pirou123New>();

    /// <summary>Runs a frame and counts the whole puppets in its picture.</summary>
    public static float CountDrawn(HeadlessGame game)
    {
        game.App.Step(game.FrameTime);
        return game.App.DrawList.Vertices.Length / (4f * Slots);
    }
}
