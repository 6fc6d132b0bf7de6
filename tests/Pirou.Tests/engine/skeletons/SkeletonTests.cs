/*
 * Plays small skeletons declared in code and checks the events, bone positions, slots and drawn
 * quads that result. Declare bakes a rig into SkeletonData, and SpawnSkeleton passes that data
 * through its binary form and puts a player for it in the scene. Tests that need time to pass open
 * a HeadlessGame first, spawn into it, start an animation and then step or wait before they read
 * anything. Two tests use the data without a game, comparing poses and encodings directly.
 */
using Pirou.Bake;

namespace Pirou.Tests;

public class SkeletonTests
{
    /// <summary>
    /// Events and completions in the order they came. The test framework makes a new instance per
    /// case, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    /// <summary>
    /// Both looping cases run 0.25 s (15 × 1/60 or 4 × 0.0625), which is two passes of 0.1 s and
    /// half of a third: past "mid" at 0.04, short of "end". A frame of 0.0625 s can cross the end
    /// of one pass and the start of the next, and the order must still hold. The third case runs
    /// 0.5625 s without looping, so the one pass must not repeat.
    /// </summary>
    [Theory]
    [InlineData(true, 1 / 60f, 15, "0 mid end ! 0 mid end ! 0 mid")]
    [InlineData(true, 0.0625f, 4, "0 mid end ! 0 mid end ! 0 mid")]
    [InlineData(false, 0.0625f, 9, "0 mid end !")]
    public void NoEventOrCompletionIsLostOrDoubled(bool loop, float frameTime, int frames, string expected)
    {
        using var game = new HeadlessGame { FrameTime = frameTime };
        SkeletonPlayer player = SpawnSkeleton(rig => rig.Animation("Beat", 0.1f, a => a.Event(0, "0").Event(0.04f, "mid").Event(0.1f, "end")));
        // Both handlers are attached before Play, so that the event at time 0 is not missed.
        player.EventFired += calls.Add;
        player.Completed += _ => calls.Add("!");
        player.Play("Beat", loop);
        game.Step(frames);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void FollowersTrackAMirroredSkeletonAndOverrideItsBones()
    {
        using var game = new HeadlessGame();
        SkeletonPlayer player = SpawnSkeleton(rig =>
            rig.Bone("arm", 100).Bone("hand", 50, on: "arm").Bone("hat").Animation("Raise", 0.1f, a => a["arm"].Turn(90, 0.1f)));
        Skeleton skeleton = player.Skeleton!;
        skeleton.Scale = new(-1, 1);
        BoneFollowers followers = player.Object.Add(new BoneFollowers());
        SceneObject root = followers.SpawnHierarchy();
        // In Override mode the bone takes its place from the follower object, the reverse of the
        // hierarchy spawned above, whose objects take theirs from the bones.
        followers.Spawn(skeleton.FindBone("hat")!, root, FollowMode.Override).At(0, 70);
        player.Play("Raise", loop: false);
        game.Wait(0.2f);

        // The arm's turn of 90 degrees brings the hand from (150, 0) to (100, 50), and the mirror
        // makes that (-100, 50). The turn leaves rounding errors, hence the tolerance. The hat
        // needs none: its position is given outright, with an X of 0 that mirroring leaves alone.
        Assert.True(Vector2.Distance(new(-100, 50), root.Find("arm/hand")!.Position.XY) < 0.01f);
        Assert.Equal(new(0, 70), skeleton.FindBone("hat")!.ToSkeleton.Translation);
    }

    [Fact]
    public void ABoneThatStopsMovingIsDrawnWhereItWasLeftAndMovesWithItsParentOrTheMirror()
    {
        using var game = new HeadlessGame();
        SkeletonPlayer player = SpawnSkeleton(rig =>
            rig.Bone("arm", 100).Bone("hand", 50, on: "arm").Animation("Raise", 0.1f, a => a["arm"].Turn(90, 0.1f)));
        Skeleton skeleton = player.Skeleton!;
        Bone hand = skeleton.FindBone("hand")!;
        Vector2 atRest = hand.ToSkeleton.Translation;
        player.Play("Raise", loop: false);
        game.Wait(0.2f);
        Vector2 raised = hand.ToSkeleton.Translation;

        // Outside the game's frames, a change to a bone reaches ToSkeleton through Settle, so each
        // step here settles before it reads the hand.
        skeleton.ResetBones();
        skeleton.Settle();
        Assert.Equal(atRest, hand.ToSkeleton.Translation);
        // Only the arm is written. The hand's own Local stays as it was, yet its place in the
        // skeleton must follow its parent to where the animation had raised it.
        skeleton.FindBone("arm")!.Local = skeleton.FindBone("arm")!.Local with { Rotation = 90 };
        skeleton.Settle();
        // Guards the next check: had the animation never moved the hand, matching its raised
        // position would prove nothing.
        Assert.NotEqual(atRest, raised);
        Assert.True(Vector2.Distance(raised, hand.ToSkeleton.Translation) < 0.01f);

        // Mirroring moves bones that no key or pose has touched since.
        skeleton.Scale = new(-1, 1);
        skeleton.Settle();
        Assert.True(Vector2.Distance(raised * new Vector2(-1, 1), hand.ToSkeleton.Translation) < 0.01f);
    }

    /// <summary>A skeleton rewrites only what may have changed since the frame before, so anything else that writes it must be noticed.</summary>
    [Fact]
    public void APosePlayedFrameByFrameIsTheOneAppliedAfreshWhateverElseWritesIt()
    {
        // The keys cover bone movement, visibility, opacity, scale, tint and attachments, so that
        // a kind of value wrongly skipped shows up in the compared poses.
        SkeletonData data = Declare(rig => rig
            .Picture("a", "art/one").Attachment("a", "two", "art/two").Bone("arm", 100)
            .Animation("Go", 2, a =>
            {
                a["a"].At(0.3f).Leap(5, 6, 7, 0.4f).Show().Bob(3, 0.5f, 0.25f).At(0.8f).Hide().Fade(0.5f, 0.2f);
                a["arm"].At(0.5f).Turn(90, 0.1f).Stretch(2, 0, 0.2f, Ease.Step);
                a.Slot("a").Tint(Palette.Red, 1);
                a.Attach(1, "a", "two").Attach(1.5f, "a", "");
            }));
        SkeletonAnimation go = data.Animations[0];
        var played = new Skeleton(data);
        Bone arm = played.FindBone("arm")!;
        (float Time, Action? Between)[] frames =
        [
            (0, null), (1 / 60f, null), (0.29f, null), (0.31f, null), (0.36f, null), (0.55f, null), (0.62f, null), (0.79f, null), (0.81f, null),
            (1.2f, null),
            (1.21f, () => arm.Local = arm.Local with { Rotation = 45, ScaleY = 3 }),
            (1.22f, played.ResetBones),
            (1.23f, played.ResetSlots),
            (1.24f, () => played.TrySetSkin(SkeletonData.DefaultSkin)),
            (1.6f, null), (0.1f, null), (5, null), (0.5f, null),
        ];

        // One skeleton goes through the frames in turn, carrying over what it remembers, while a
        // new one gets just the current time. Times fall on both sides of keys, such as 0.29 and
        // 0.31 around 0.3, then jump back from 1.6 to 0.1 and past the 2 s length to 5. The
        // actions at 1.21 to 1.24 write bones, slots or skin from outside, after the arm's turn
        // has ended, when its value no longer changes by itself.
        foreach ((float time, Action? between) in frames)
        {
            between?.Invoke();
            played.Apply(go, time);
            var fresh = new Skeleton(data);
            fresh.Apply(go, time);
            Assert.Equal(Pose(fresh), Pose(played));
        }

        // Turns a pose into text, so that a failure shows which value differs. It settles first
        // because ShownOpacity is read from the bones afterwards.
        static string Pose(Skeleton skeleton)
        {
            skeleton.Settle();
            IEnumerable<string> bones = new[] { "root", "a", "arm" }.Select(skeleton.FindBone).Select(bone => $"{bone!.Local} {bone.ShownOpacity}");
            return string.Join('\n', bones.Concat(skeleton.Slots.Select(slot => $"{slot.Color} {slot.Attachment?.Name}")));
        }
    }

    [Fact]
    public void BothEncodingsCarryTheWholeSkeleton()
    {
        byte[] bytes = SkeletonBytes.Write(Declare(rig => rig
            .Picture("a", "art/one", 1, 2, degrees: 3, tint: "#ff000080", hidden: true)
            .Attachment("a", "a", "art/two", skin: "other")
            .Animation("Go", 2, a =>
            {
                a["a"].Leap(5, 6, 7, 1).Show().Bob(3, 0.5f, 0.25f);
                a.Slot("a").Tint(Palette.Red, 1);
                a.Attach(1, "a", "").Event(0.5f, "audio_Pop");
            })));
        // The bytes are read, written as JSON, read again and written back as bytes. A value lost
        // or altered by either reader or by the JSON writer changes the final bytes.
        Assert.Equal(bytes, SkeletonBytes.Write(SkeletonJson.Read(SkeletonJson.Write(SkeletonBytes.Read(bytes)))));
    }

    [Fact]
    public void ASplitSkeletonLetsASpriteBetweenItsParts()
    {
        using var game = new HeadlessGame();
        var player = new SkeletonPlayer(Assets.Rig("logo").Ready());
        var splitter = new SkeletonSplitter();
        new SceneObject("Logo", player, new SkeletonRenderer(), splitter).Spawn();
        new SceneObject("Between", new SpriteRenderer(Assets.Sprite("cast/sparkles/star")) { SortingOrder = 1 }).Spawn();
        // The separator starts a new part at its own slot: slots 0 to 2 go to "back" and slot 3
        // onwards to "front". With the star at order 1 between them, the batches hold 3 quads, 1
        // quad and the rest.
        splitter.Separators.Add(player.Skeleton!.Slots[3]);
        splitter.AddPart("back");
        splitter.AddPart("front").SortingOrder = 2;

        // A step of no time still draws a frame.
        game.App.Step(0);
        Assert.Equal([3, 1, player.Skeleton.Slots.Count - 3], game.App.DrawList.Batches.ToArray().Select(batch => batch.QuadCount));
    }

    [Fact]
    public void APictureFirstShownLongAfterTheStartAllocatesNothing()
    {
        using var game = new HeadlessGame();
        SkeletonData data = Declare(rig => rig
            .Picture("a", "cast/sparkles/star")
            .Attachment("a", "heart", "cast/sparkles/heart")
            .Animation("Late", 2, a => a.Attach(1.5f, "a", "heart")), atlas: "cast/sparkles");
        Atlas atlas = Assets.Atlas("cast/sparkles");
        var asset = new SkeletonAsset(new("test", SkeletonBytes.Write(data)), [new(atlas, new(atlas.Texture))]);
        new SceneObject("Skeleton", new SkeletonPlayer(asset).As(out var player), new SkeletonRenderer()).Spawn();
        player.Play("Late", loop: false);
        // Half a second of play gets first-use allocations out of the way before measuring. The 90
        // steps below must then carry the animation past 1.5 s, where the heart is attached.
        game.Wait(0.5f);
        Vector2 starCorner = game.App.DrawList.Vertices[0].Uv;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 90; i++)
            game.App.Step(game.FrameTime);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("heart", player.Skeleton!.Slots[0].Attachment?.Name);

        // The slot's picture is looked up once, and again for the new attachment.
        Assert.NotEqual(starCorner, game.App.DrawList.Vertices[0].Uv);
    }

    [Fact]
    public void PlayingAgainRestartsTheTrackAsNewAndAllocatesNothing()
    {
        using var game = new HeadlessGame();
        SkeletonPlayer player = SpawnSkeleton(rig => rig
            .Animation("Beat", 0.1f, a => a.Event(0.05f, "beat"))
            .Animation("Hop", 0.2f, a => a.Event(0.15f, "hop")));
        player.EventFired += calls.Add;
        TrackEntry beat = player.Play("Beat", loop: true, track: 1);
        // A speed other than 1 is left on the entry, so that the check on "Hop" can tell whether
        // it was reset.
        beat.TimeScale = 3;
        game.Wait(0.1f);

        // A track that was cleared keeps its entry for the next animation, which starts from nothing of the last.
        player.ClearTrack(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        TrackEntry hop = player.Play("Hop", loop: false, track: 1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(("Hop", 0f, 1f, false), (hop.Animation.Name, hop.Time, hop.TimeScale, hop.Loop));

        // Drops the beats heard so far. The wait is longer than the 0.2 s of "Hop", so a track
        // still looping like the last one could be heard twice.
        calls.Clear();
        game.Wait(0.3f);
        Assert.Equal(["hop"], calls);
    }

    /// <summary>
    /// Bakes a rig named "test" beside an atlas of four entries whose callbacks do nothing. The
    /// atlas name is the first part of picture paths such as "art/one", so a test that uses another
    /// atlas must pass its name.
    /// </summary>
    private static SkeletonData Declare(Action<RigBuilder> declare, string atlas = "art")
    {
        var bakery = new Bakery("");
        bakery.Atlas(atlas).Add("one", _ => { }).Add("two", _ => { }).Add("star", _ => { }).Add("heart", _ => { });
        bakery.Rig("test", declare);
        return bakery.FindRig("test");
    }

    /// <summary>
    /// The asset gets no atlas pages, which is enough for tests that read bones and events but not
    /// pictures.
    /// </summary>
    private static SkeletonPlayer SpawnSkeleton(Action<RigBuilder> declare) =>
        new SceneObject("Skeleton").Spawn().Add(new SkeletonPlayer(new(new("test", SkeletonBytes.Write(Declare(declare))), [])));
}
