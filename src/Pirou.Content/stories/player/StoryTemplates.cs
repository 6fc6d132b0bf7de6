using System.Globalization;

namespace Pirou.Content;

/// <summary>The hundred stories: each a skeleton in front of its backdrop, with a source for every sound that its events name.</summary>
internal sealed class StoryTemplates : IContent
{
    private const int RenamedSoundsStory = 11;

    public void AddTo(Catalog catalog)
    {
        foreach (int number in Enumerable.Range(1, StoryTable.Count))
            catalog.AddTemplate(StoryPlayer.TemplatePath(number), () => Build(StoryData.Rows()[number - 1]));
    }

    private static SceneObject Build(StoryRow row)
    {
        SkeletonAsset asset = Assets.Rig(row.Rig).Ready();
        IEnumerable<(string, AudioClip?)> sounds = SoundNames(asset.Data).Select(name => (name, ClipNamed(name)));
        if (row.Number == RenamedSoundsStory)
            sounds = sounds.Concat(RenamedSounds());
        return new SceneObject(
            $"Storyboard_{row.Number}",
            new SkeletonPlayer(asset) { IdlesAfterEnd = true },
            new SkeletonRenderer(),
            Parts.Backdrop($"Backdrops/{row.Setting}")).With(Parts.NamedSounds(sounds));
    }

    private static IEnumerable<string> SoundNames(SkeletonData story) => story.Animations
        .SelectMany(animation => animation.Events, (_, cue) => cue.Name.Split('_'))
        .Where(words => words[0] == "audio").Select(words => words[1]).Distinct();

    private static AudioClip? ClipNamed(string name) =>
        name == StoryScript.TenOfEleven ? Clips.SeriesVoice(10)
        : int.TryParse(name, CultureInfo.InvariantCulture, out int number) ? Clips.SeriesVoice(number)
        : Clips.Effect(name);

    /// <summary>The names that the story board asks for in story 11; the TV keeps to those in the events.</summary>
    private static IEnumerable<(string, AudioClip?)> RenamedSounds() => Enumerable.Range(1, RenamedSoundsStory)
        .Select(number => ($"S2-{number}", Clips.SeriesVoice(number))).Append(("Surprised-B", Clips.Effect("Surprised-B")));
}
