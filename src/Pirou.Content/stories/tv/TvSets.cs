/*
 * Makes one menu TV per call to Build and wires its picture, label and click component to the
 * menu. The idle and cheer clips are created once per TvSets and shared by its TVs. A click goes
 * through Choose to the TV's own OnClickTv, and the cheer follows only if that call sets the
 * menu's voice flag. Presses are also passed on to the scroll list by Brake.
 */
namespace Pirou.Content;

/// <summary>Builds the menu's TVs, in the order of their stories.</summary>
internal sealed class TvSets(MenuTvManagerPirou123_New menu, ScrollView list)
{
    private const string Chosen = nameof(Chosen);
    private const float NumberSize = 86;
    /// <summary>
    /// The phases come out as 0, 0.4, 0.8, 1.2 and 1.6. A TV takes the clip at story % 5, so
    /// stories 1 and 6 move together.
    /// </summary>
    private const int Rhythms = 5;

    private static readonly Vector2 PlaquePlace = new(0, -44);

    /// <summary>Neighbours idle out of step with each other.</summary>
    private readonly Clip[] idles = [.. Enumerable.Range(0, Rhythms).Select(rhythm => Idle(rhythm * 2f / Rhythms))];

    private readonly Clip cheer = Cheer();

    public SceneObject Build(int story)
    {
        // Stories count from 1: story 1 gets the first kind, and the kinds repeat after the last.
        // A story of 0 would give a negative index.
        string kind = TvLayout.Kinds[(story - 1) % TvLayout.Kinds.Count];
        SceneObject picture = Ui.Image("Picture", "tv/menu/test-card").At(TvLayout.ScreenCentre).Scaled(TvLayout.ThumbnailScale);
        var tv = new EventClickTvPirou123_New { menu = menu, index = story, imageContent = picture.Need<UiImage>() };
        var label = new TextRenderer(menu.normalFont, $"{story}") { Size = NumberSize, Color = Palette.OfNumber(story) };
        // Labels are appended, so their places in menu.texts follow the order of the Build calls,
        // not the story numbers.
        menu.texts.Add(label);

        var face = new SceneObject("Face", new SceneObject("Set",
            Ui.Image("Top", $"tv/menu/{kind}-top").At(0, TvLayout.Height),
            picture,
            new SceneObject("Case", new TvCase(Assets.Sprite($"tv/menu/{kind}-case")))));
        return new($"Tv{story}",
            new UiRect(TvLayout.Width, TvLayout.Height + 120) { Pivot = new(0.5f, 0.25f) },
            new UiImage { Color = Color.Clear },
            tv,
            new Button(() => Choose(tv)),
            new Springy(face) { Breath = 0 },
            new Brake(list),
            new Animator(idles[story % Rhythms], cheer),
            face,
            Ui.Image("Plaque", "tv/menu/plaque").With(label).At(PlaquePlace));
    }

    /// <summary>
    /// Keys are paths of object names below the TV, so renaming Face, Set or Top in Build means
    /// changing them here and in Cheer.
    /// </summary>
    private static Clip Idle(float phase) => new Clip("Idle", 3.2f, loop: true)
        .Key("Face/Set", m => m.Breathe(0.012f, 3.2f, phase))
        .Key("Face/Set/Top", m => m.Wave(Property.ScaleY, 0.08f, 1.6f, phase).Sway(2, 3.2f, phase));

    private static Clip Cheer() => new Clip(Chosen, 0.9f, loop: true)
        .Key("Face/Set", m => m.Hop(56, 0.5f).And.Wobble(4, 0.5f, swings: 2).Squash(0.08f, 0.4f))
        .Key("Face/Set/Top", m => m.Wobble(7, 0.9f))
        .Key("Plaque", m => m.Scale(1.15f).Pulse(0.12f, 0.6f));

    private void Choose(EventClickTvPirou123_New tv)
    {
        // Read before OnClickTv, which may change the flag. The steps after the check run only
        // when this click turned it from false to true, not when a voice was already playing or
        // none began.
        bool wasChosen = menu.isPlayingVoice;
        tv.OnClickTv(tv.index);
        if (wasChosen || !menu.isPlayingVoice)
            return;
        menu.CacheClickStatus();
        tv.Need<Animator>().Play(Chosen);
        AudioManager.Instance.PlayNewSoundV1("Pop");
    }

    /// <summary>A TV takes the press away from the list, which should stop under a finger all the same.</summary>
    private sealed class Brake(ScrollView list) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => list.OnPress(pointer);
    }
}
