/*
 * Checks the helper components that work beside a skeleton: bone links, hiding, logging,
 * backgrounds, event sounds, slot ordering, delayed showing and tinting. A test puts helpers on a
 * puppet or a plain object, spawns it, lets the headless game run where time matters, and reads
 * back the resulting state. The game is a field, and xUnit makes a new instance of the class for
 * each case, so the log lines and sounds one case reads are not left over from another.
 */
using System.Globalization;

namespace Pirou.Tests;

public sealed class SkeletonHelperTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The finger case marks only the fourth link. With arm, the last link stays unmarked although
    /// root comes before it, so the first link of a chain is counted from below root.
    /// </summary>
    [Theory]
    [InlineData("finger", "root arm hand finger!")]
    [InlineData("arm", "root arm")]
    [InlineData("tail", "root")]
    public void AChainsLastLinkTakesTheModeUnlessItIsAlsoTheFirst(string bone, string expected)
    {
        var spawner = new BoneSpawner_Pirou123_New { p_nameBone = bone, p_lastBoneMode = FollowMode.Override };
        Puppet.Make(spawner).Spawn();
        game.Step();
        Assert.True(spawner.IsFinish);
        Assert.Equal(expected, Links(spawner));
    }

    [Fact]
    public void ChainsShareTheirLinksAndEveryRequestedBoneCanBeFound()
    {
        // Two chains through the same bones give four links, not seven. Finger stays unmarked
        // although it asks for Override: it hangs directly on the hand that is already linked.
        var spawner =
            new BoneSpawnerAdvancePirou123_New { p_nameBones = ["hand", "finger"], p_BoneModes = [FollowMode.Override, FollowMode.Override] };
        Puppet.Make(spawner).Spawn();
        game.Step();
        Assert.Equal("root arm hand! finger", Links(spawner));
        Assert.Equal(40, spawner.FindBone("finger")?.Position.X);
        // The arm is linked on the way to the hand but was not requested, so it cannot be found
        // until SpawnBone asks for it. The request then hands out the existing link.
        Assert.Null(spawner.FindBone("arm"));

        spawner.SpawnBone("arm", FollowMode.Follow);
        Assert.Same(spawner.Object.Find("root/arm"), spawner.FindBone("arm"));
    }

    [Fact]
    public void AHelperHidesItsObjectWhenTheBuildOrTheBonesAreDoneOrLogsTheAnimationsTime()
    {
        SceneObject built = Puppet.Make(new SpineCreateRuntimeUtils_Pirou123New { hideCreateFinish = true }).Spawn();
        SceneObject boned = Puppet.Make(
            new BoneSpawner_Pirou123_New { p_nameBone = "hand" }, new SpineCreateRuntimeUtils_Pirou123New { hideSpawnBoneFinish = true }).Spawn();
        // This one has no bone spawner, so there are no bones whose finish could hide it, and it
        // stays active to log.
        SceneObject timed = Puppet.Make(new SpineCreateRuntimeUtils_Pirou123New { hideSpawnBoneFinish = true, showTimeRunning = true }).Spawn();
        game.Step(3);

        Assert.Equal([false, false, true], new[] { built, boned, timed }.Select(skeleton => skeleton.Active));
        // Each logged line must contain "Wave : " or the index 1 fails. Three steps give three
        // times, starting at zero: 0, 1 and 2 frames.
        float[] times = [.. game.Lines.Select(line => float.Parse(line.Text.Split("Wave : ")[1], CultureInfo.InvariantCulture))];
        Assert.Equal([0, game.FrameTime, 2 * game.FrameTime], times);
    }

    [Fact]
    public void ABackgroundRidesOnTheLastLinkUntilTheAnimationCompletes()
    {
        SceneObject background = new SceneObject("Background").At(5, 6).Hidden().Spawn();
        Puppet.Make(new BackgroundAdder_Pirou123_New { p_background = background }, new BoneSpawner_Pirou123_New { p_nameBone = "hand" }).Spawn();
        game.Step(2);
        Assert.Equal(("hand", new Vector3(5, 6, 0), true), (background.Parent?.Name, background.Position, background.Active));
        game.Wait(1);
        Assert.False(background.Active);
    }

    [Fact]
    public void EventsPlayTheirSoundsOnceTheSourcesAreUnmuted()
    {
        Puppet.Make([.. Parts.NamedSounds("Pop", "Rain"), new StbSoundPlayer_Pirou123_New { p_turnOffSound = true, p_unmuteAffter = 0.5f }]).Spawn();
        game.Wait(2.5f);
        // Rain comes first although Pop is listed first, so the order follows the animation's
        // events and not the list of sources.
        Assert.Equal(["Rain", "Pop", "Pop"], game.Sounds.Select(sound => sound.Name));
    }

    [Fact]
    public void ARangeOfSlotsBecomesPartsThatTogetherDrawTheWhole()
    {
        SceneObject puppet = Puppet.Make();
        puppet.Spawn().Add(new SeperateLayerSpine
        {
            m_SpineRTCtrler = puppet.Builder(),
            p_DoUseSlotRange = true,
            p_FromSlotIndex = 1,
            p_ToSlotIndex = 4,
            p_ExceptForIndexs = [2],
            p_SortingOrderForSlotRange = 10,
        });
        Assert.Equal(1, Puppet.CountDrawn(game));
        // The range's base order of 10 appears on two parts and 11 on one, while the part outside
        // it has 3. Changing how slots are grouped changes both the names and these orders.
        Assert.Equal([("0", 3), ("1", 10), ("2", 11), ("3", 10)], puppet.Children.Select(part => (part.Name, part.Need<Renderer>().SortingOrder)));
    }

    [Fact]
    public void ADelayedSkeletonAppearsAtItsAnimationsStart()
    {
        SceneObject puppet = Puppet.Make(new DelayActiveSpine { delayTime = 1.5f }).Spawn();
        game.Wait(1.4f);
        Assert.Equal(0, Puppet.CountDrawn(game));
        game.Wait(0.1f);
        Assert.Equal(1, Puppet.CountDrawn(game));
        // The animation's clock starts when the skeleton appears: counted from the spawn it would
        // be near 1.5. A missing animation becomes -1 and fails the range.
        Assert.InRange(puppet.Need<SkeletonPlayer>().Current?.Time ?? -1, 0, 0.07f);
    }

    /// <summary>
    /// Index 1 picks "#0f0", whose short form expands to #00ff00. Index 2 picks a word that is no
    /// colour and -1 lies outside the list, so both leave the sprite white.
    /// </summary>
    [Theory]
    [InlineData(1, "#00ff00")]
    [InlineData(2, "white")]
    [InlineData(-1, "white")]
    public void OnlyAListedColourTintsTheSprite(int index, string expected)
    {
        var tint = new SpriteColorJson { m_JsonFile = new("colours", """{ "color": ["red", "#0f0", "mud"] }"""), ColorJsonIndex = index };
        new SceneObject("Sprite", new SpriteRenderer(), tint).Spawn();
        tint.ForceUpdateColor();
        Assert.Equal((Color)expected, tint.GetCurrentSpriteColor());
    }

    /// <summary>The following objects in the order made, an overriding one marked with "!".</summary>
    private static string Links(Component spawner) =>
        string.Join(' ', spawner.Need<BoneFollowers>().All.Select(link => link.Object.Name + (link.Mode == FollowMode.Override ? "!" : "")));
}
