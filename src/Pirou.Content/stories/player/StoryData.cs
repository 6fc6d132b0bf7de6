using System.Text.Json;

namespace Pirou.Content;

/// <summary>What both story players are given about the hundred stories.</summary>
internal static class StoryData
{
    /// <summary>No animation has this index, so a background with it stays to the end.</summary>
    private const int NoAnimation = -1;

    private const int BehindStory = -1;

    /// <summary>Read once, since a story scene asks for it for its colours, its backgrounds and its story.</summary>
    private static readonly PerApp<IReadOnlyList<StoryRow>?> Table = new();

    /// <summary>The small number that a story puts by each thing as it is counted.</summary>
    public static Template NumberText => new("NumberText", () => new(
        "NumberText",
        new TextRenderer(Assets.Font("numerals")) { Size = StoryScript.TextSize, SortingOrder = 1 },
        new Animator(new Clip("Jiggle", 1.4f, loop: true).Key("", text => text.Sway(7, 1.4f).Breathe(0.06f, 0.7f)))));

    public static IReadOnlyList<StoryRow> Rows() => Table.Value ??= Assets.Need(StoryTable.Path, table => StoryTable.Parse(table.ReadText()));

    /// <summary>The pictures that the stories' scripts move. The still backdrops belong to the templates, and so are freed with them.</summary>
    public static List<StoryBoard.BGInfo> Backgrounds() =>
    [
        .. from row in Rows()
           let passerby = Passerby.In(row.Setting)
           where passerby != null
           select new StoryBoard.BGInfo
           {
               p_StoryboardIndex = row.Number,
               p_BGTextAsset = Assets.NeedData(passerby.Path),
               p_BGSortingOrder = BehindStory,
               p_ActiveInAnimIndex = passerby.OnlyInOpening ? 0 : NoAnimation,
               p_IsSpineEvent = true,
               p_Scale = new(Passerby.Scale, Passerby.Scale, 1),
           },
    ];

    /// <summary>Each story's sky, and the night as a second colour where the camera's colour is the sky itself.</summary>
    public static DataAsset Colors()
    {
        static StoryPlayer.ColorHTML Of(StoryRow row)
        {
            string sky = SettingColors.Sky[row.Setting].ToHtml();
            return new(row.Setting == SettingColors.OpenSky ? [sky, SettingColors.Night.ToHtml()] : [sky]);
        }

        return new("StoryColors", JsonSerializer.Serialize(new StoryPlayer.BGColor([.. Rows().Select(Of)]), StoryColorsJson.Default.BGColor));
    }

    /// <summary>What ends each story: its sentence in English, and the number's rising voice in the other languages.</summary>
    public static List<AudioClip?> Sentences()
    {
        bool english = UserCache_Pirou123_New.GetCurrentLanguage() == nameof(ENumCollection.Language.English);
        AudioClip? Ending(int number) => english ? Assets.Clip($"Sounds/Sentences/{number}") : Clips.RisingVoice(number);
        return [.. Enumerable.Range(1, StoryTable.Count).Select(Ending)];
    }
}
