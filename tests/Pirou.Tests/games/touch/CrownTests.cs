using static Pirou.Content.Parts;

namespace Pirou.Tests;

/// <summary>The worth on a crown is what the child learns from a virus of ten or a hundred, so nothing a virus draws covers it.</summary>
public class CrownTests
{
    private const float FrameTime = 1 / 30f;

    [Theory]
    [InlineData("grey", 10)]
    [InlineData("grey", 100)]
    [InlineData("happy", 10)]
    [InlineData("happy", 100)]
    [InlineData("flying", 10)]
    [InlineData("flying", 100)]
    public void NoAnimationOfAVirusDrawsOverItsCrownsNumber(string kind, int worth)
    {
        using var game = new HeadlessGame { FrameTime = FrameTime };
        SkeletonPlayer player = ReadySkeleton("Virus", $"touch/viruses/{kind}-{worth}").Spawn().Need<SkeletonPlayer>();
        Skeleton skeleton = player.Skeleton!;
        List<string> faults = [];
        foreach (SkeletonAnimation animation in skeleton.Data.Animations)
        {
            // A quirk plays over the idle, as the game plays it.
            skeleton.Reset();
            player.ClearTracks();
            bool quirk = animation.Name.StartsWith("Quirk", StringComparison.Ordinal);
            if (quirk)
                player.Play("Idle", loop: true);
            player.Play(animation.Name, loop: false, track: quirk ? 1 : 0);
            for (float time = 0; time <= animation.Duration; time += FrameTime)
            {
                game.Step();
                faults.AddRange(Over(player, worth).Select(piece => $"{animation.Name} at {time:0.00} s: {piece}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    }

    /// <summary>The worth on a crown, in the scene.</summary>
    internal static Rect NumberOf(SkeletonPlayer virus, int worth) =>
        TouchStage.CrownNumber(worth).Transformed(virus.Skeleton!.FindBone(TouchStage.Crown)!.ToSkeleton * virus.Object.ToScene);

    /// <summary>The slots of a virus drawn after its crown that cover its worth; none while the crown is not drawn.</summary>
    internal static IEnumerable<string> Over(SkeletonPlayer virus, int worth)
    {
        Rect number = NumberOf(virus, worth);
        IReadOnlyList<DrawnStory.Piece> pieces = DrawnStory.Of(virus).Pieces;
        DrawnStory.Piece? crown = pieces.FirstOrDefault(piece => piece.Slot == TouchStage.Crown);
        return crown is null ? [] : pieces.Skip(crown.Order + 1).Where(piece => piece.Covers(number)).Select(piece => piece.Slot);
    }
}
