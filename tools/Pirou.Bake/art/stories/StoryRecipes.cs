/*
 * Reads the story table once, ships its text unchanged and registers a rig and a thumbnail for
 * each row. Director fills the rig; the thumbnail looks that rig up again and draws its closing
 * pose, so it depends on the rig.
 */
namespace Pirou.Bake;

/// <summary>Turns each row of the story table into a rig and a thumbnail of its last moment, and names a sentence that its voice does not say.</summary>
internal sealed class StoryRecipes : IRecipes
{
    /// <summary>A thumbnail shows what a 16:9 screen does.</summary>
    private const float ThumbnailScale = ThumbnailSize.Height / 1152f;

    public void AddTo(Bakery bakery)
    {
        string table = File.ReadAllText(bakery.Resource($"{StoryTable.Path}.tsv"));
        bakery.Text($"{StoryTable.Path}.tsv", () => table);

        IReadOnlyList<StoryRow> rows = StoryTable.Parse(table);
        // An outdated voice only warns, while an unknown sound below throws.
        foreach (string stale in SentenceVoices.Stale(rows, bakery.Resource($"package/{SentenceVoices.Folder}")))
            bakery.Warn(stale);

        var voices = new CountingVoices(bakery.Resource("package/Sounds/NumberSeries_2"));
        // One drawing for each setting, shared by the stories that play there.
        Dictionary<Setting, Drawing> backdrops = Settings.All.ToDictionary(setting => setting, setting => new Drawing(setting.Backdrop));
        foreach (Story story in rows.Select(Story.From))
        {
            bakery.Rig(story.Row.Rig, rig =>
            {
                // Only a job's first output is compared, so a sound's wav has to be listed first.
                if (!bakery.Jobs.Any(job => job.Outputs[0] == $"Sounds/Effects/{story.Row.Sound}.wav"))
                    throw story.Row.Fault($"there is no sound '{story.Row.Sound}'");
                Director.Direct(story, voices, rig);
            });
            bakery.BundledPicture($"bundles/pirou123/Screenshots/STB_SCENE_{story.Number}", ThumbnailSize.Width, ThumbnailSize.Height, pen =>
            {
                // The last animation at its full duration is the story's final moment. The layers
                // go from sky and backdrop to cast and labels.
                SkeletonAnimation last = bakery.FindRig(story.Row.Rig).Animations[^1];
                pen.Flat(Scenery.Everything, story.Setting.Sky).Draw(backdrops[story.Setting]);
                bakery.DrawPose(pen, story.Row.Rig, last.Name, last.Duration);
                Counting.DrawLabels(pen, story);
            }, ThumbnailScale);
        }
    }
}
