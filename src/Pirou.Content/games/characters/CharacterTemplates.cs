using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>The hundred number characters and the plus sign.</summary>
internal sealed class CharacterTemplates : IContent
{
    /// <summary>Even a 1 is wide enough for a small finger.</summary>
    private const float NarrowestGrip = 340;

    /// <summary>
    /// How far an enlarged footprint's collider stays inside the drawing on either side. It keeps a character
    /// that is dropped a quarter of its height off its own footprint clear of the neighbour's, which would be asked first.
    /// </summary>
    private const float FootprintInset = 90;

    internal static readonly Vector2 CloudMargin = new(190, 130);
    private static readonly Color ShadowColor = "#b9803c50";
    private static readonly Color DustColor = "#fffaf0";

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(GameManager_Pirou123_New.m_PlusPrefabPath, () => Build(NumberController.PlusSign));
        foreach (int number in Enumerable.Range(1, CountRows.Largest))
            catalog.AddTemplate(GameManager_Pirou123_New.m_NumberPrefabPath + number, () => Build(number));
    }

    // The game moves the body, whirls "spine_anim" and tilts the two looks; the clips move "act", and the antics "mood".
    private static SceneObject Build(int value)
    {
        Vector2 size = CharacterPart.SizeOf(value);
        float foot = -size.Y / 2;
        var looks = new CharacterLooks(value);
        SceneObject shadow = Picture("shadow", "cast/sparkles/shadow", order: -2, ShadowColor).Scaled(size.X / 170, 1.7f);
        SceneObject burst = ReadySkeleton("burst", "count/burst", "Burst", loop: false, order: 9).Scaled(1 / CountRows.EffectScale);

        var content = new SceneObject("content",
            Footprint(value, size).As(out var footprint),
            new SceneObject("clouds", Cloud(size), new SceneObject("last", Cloud(new(CharacterPart.SignSize))).Hidden()).Hidden(),
            new SceneObject("share", value > 0 ? Beads.OfAddend(value, UserCache_Pirou123_New.GetCurrentNumberPlayed()) : null).Hidden(),
            new SceneObject("controller",
                new BoxCollider { Size = size with { X = MathF.Max(size.X, value < 0 ? 0 : NarrowestGrip) } },
                new DrawGroup().As(out var group),
                new SceneObject("ground", shadow) { Opacity = 0 }.At(0, foot),
                new SceneObject("spine_anim",
                    new SceneObject("feet",
                        new SceneObject("act",
                            new SceneObject("mood", new SceneObject("middle", looks.Still, looks.Moving).At(0, -foot)).As(out var mood)))
                        .At(0, foot),
                    Picture("equals", "count/parts/equals").Hidden()),
                Dust(size.X).At(0, foot),
                ReadySkeleton("snore", "count/snore", "Snore", order: 8).At(size.X * 0.42f, size.Y * 0.24f).Hidden().As(out var snore),
                ReadySkeleton("dizzy", "count/dizzy", "Dizzy", order: 8).At(0, size.Y * 0.6f).Hidden().As(out var dizzy),
                new SceneObject("MatchEffect", burst).Hidden())
                .As(out var body));

        var pronounce = new SceneObject("pronounce", new SceneObject("beads", value > 0 ? Beads.Of(value) : null).Hidden());
        var number = new NumberController
        {
            p_NumberStructure = new()
            {
                p_StaticPart = looks.Still,
                p_AnimPart = looks.Moving,
                p_Footprint = footprint,
                p_Controller = body,
                p_Pronounce = pronounce,
            },
        };

        var turns = new TakesTurns(number, value);
        return new("character",
            number,
            turns,
            new AudioClipGetter { p_AudioClipList = [Clips.Effect(CountDragState.WiggleSoundOf(value))] },
            new Animator(new CharacterClips(value, looks.Sleepers, turns.Seconds).All()),
            new Antics(number, looks) { Group = group, Mood = mood, Shadow = shadow, Snores = snore, DizzyStars = dizzy },
            new RestsInReach(number),
            new FootprintLight(number, value < 0 ? CharacterPart.Plus.Color : Palette.OfNumber(value)),
            content,
            pronounce,
            value == 1 ? CountExtras.Confetti(1).Hidden() : null);
    }

    /// <summary>It lies deeper than the bodies, so a finger on both takes the body.</summary>
    private static SceneObject Footprint(int value, Vector2 size) => new SceneObject("footprint",
        [
            new BoxCollider { Size = new Vector2(size.X - FootprintInset * 2, size.Y / 2) / NumberController.FootprintEnlargement(value) },
            .. CharacterPart.Of(value)
                .Select(digit => Picture("hollow", $"{digit.Part.FootprintAtlas}/hollow", CountOrder.Footprints).At(digit.X, 0)),
        ]).At(0, 0, z: 1).Hidden();

    /// <summary>Each term of the finished sum rides on one that just holds it, which sets it off from the sea behind.</summary>
    private static SceneObject Cloud(Vector2 term)
    {
        SceneObject cloud = Picture("cloud", $"count/cloud/{(term.X > term.Y ? "wide" : "round")}", CountOrder.Clouds);
        Vector2 scale = (term + CloudMargin) / (cloud.Need<SpriteRenderer>().Sprite?.Size ?? term);
        return cloud.Scaled(scale.X, scale.Y);
    }

    private static SceneObject Dust(float width)
    {
        SceneObject Puff(int side, float beyond, float size) =>
            Picture("puff", "cast/sparkles/puff", order: 7, DustColor).At(side * (width * 0.4f + beyond), size * 16).Scaled(side * size, size);

        return new("dust", Puff(-1, 0, 1.3f), Puff(-1, 90, 0.8f), Puff(1, 0, 1.3f), Puff(1, 90, 0.8f)) { Opacity = 0 };
    }
}
