/*
 * Manages the pictures behind a story and the camera's colour. SetUpBackground must run before the
 * story starts, since it picks the entry in m_CurBGInfo that later move commands and
 * HideBackgroundAfter work on. StartStory then reads the story's colours and shows the first, and
 * change commands switch between two of them. Every picture made goes into a list that
 * DestroyStory empties.
 */
using System.Text.Json;

namespace Pirou.Game;

// What lies behind a story: its picture and the camera's colour.
public abstract partial class StoryPlayer
{
    private const int TwoColorStory = 82;

    /// <summary>A <see cref="BGColor"/> as JSON.</summary>
    public DataAsset? m_ConfigBGColor;

    public IReadOnlyList<StoryBoard.BGInfo> p_BGInfoList = [];

    /// <summary>
    /// An entry remembers only its latest background, so this list is what lets DestroyStory reach
    /// the earlier ones.
    /// </summary>
    private readonly List<SceneObject> backgrounds = [];
    private StoryBoard.BGInfo? m_CurBGInfo;
    private Color[] m_colorBG = [];

    public void ProcessEventMove(string[] words)
    {
        // In "move_BG_50_-10.0_10.0" the picture BG goes from (-10, 0) to (10, 0) in steps of 20 /
        // 50 = 0.4. A well-formed command that names another picture is ignored without a warning.
        if (words is not [_, string name, string length, string from, string to, ..]
            || ReadInteger(length) is not (>= 0 and int frames) || ReadPoint(from) is not { } start || ReadPoint(to) is not { } end)
        {
            Skip(words);
        }
        else if (m_CurBGInfo is { } info && info.p_BGTextAsset?.Name == name)
        {
            // Made before the slide starts, because MoveBGCoroutine takes the entry's latest
            // background. Each command adds a new object, which owns its own slide.
            SceneObject background = NewBackground(name, info);
            Scheduler.Run(MoveBGCoroutine(frames, start.WithZ(0), end.WithZ(0)), owner: background);
        }
    }

    /// <summary>Slides the latest background a step each frame, until it is within a unit of the end.</summary>
    public Routine MoveBGCoroutine(int totalFrame, Vector3 startPos, Vector3 endPos)
    {
        if (m_CurBGInfo?.p_SpriteRenderComponent.Live()?.Object is not { } background)
            yield break;
        // Zero frames gives an infinite step rather than an exception, since the division is in
        // floats.
        float speed = Vector3.Distance(startPos, endPos) / totalFrame;
        background.Position = startPos;
        while (Vector3.Distance(background.Position, endPos) > 1)
        {
            background.Position = Maths.MoveTowards(background.Position, endPos, speed);
            yield return Wait.Frame;
        }
    }

    public void ProcessEventChangeBG(string[] words)
    {
        // Other stories ignore the command silently. Here it is skipped with a warning when its
        // word is missing or the story lacks that colour.
        if (m_nCurrentNumberPlayed == TwoColorStory && (words.Length < 2 || !TryShowColor(words[1] == "STB-BG" ? 0 : 1)))
            Skip(words);
    }

    /// <summary>Reads a story's colours; it has none when the file does not list it.</summary>
    public void ParseJsonBGColor(int number)
    {
        try
        {
            BGColor? all = m_ConfigBGColor is null ? null : JsonSerializer.Deserialize(m_ConfigBGColor.ReadText(), StoryColorsJson.Default.BGColor);
            // Story 1 reads entry 0. A number outside the list gives no colours, and a colour that
            // cannot be read becomes clear.
            m_colorBG = Array.ConvertAll(all?.number?.ElementAtOrDefault(number - 1)?.color ?? [], ReadColor);
        }
        catch (JsonException error)
        {
            Log.Error($"The stories' colours cannot be read: {error.Message}");
            m_colorBG = [];
        }
    }

    /// <summary>The first step of a story. One without an entry keeps that of the story before.</summary>
    protected void SetUpBackground(int number)
    {
        if (p_BGInfoList.FirstOrDefault(entry => entry.p_StoryboardIndex == number) is not { } info)
            return;
        // The sprite must be loaded before NewBackground hands it to the renderer.
        info.LoadPicture();
        m_CurBGInfo = info;
        if (!info.p_IsSpineEvent)
            NewBackground($"BG_{number}", info);
    }

    private SceneObject NewBackground(string name, StoryBoard.BGInfo info)
    {
        info.p_SpriteRenderComponent = new(info.p_BGSprite) { SortingOrder = info.p_BGSortingOrder };
        SceneObject background = new SceneObject(name, info.p_SpriteRenderComponent) { LocalScale = info.p_Scale }.Spawn();
        backgrounds.Add(background);
        return background;
    }

    private void HideBackgroundAfter(int animationIndex)
    {
        // The caller comes here only when another animation follows, so the last animation's index
        // hides nothing. Without an entry the comparison is false.
        if (m_CurBGInfo?.p_ActiveInAnimIndex == animationIndex)
            m_CurBGInfo.p_SpriteRenderComponent?.Object.Active = false;
    }

    private bool TryShowColor(int index)
    {
        // The camera keeps its colour when the story has none at this index.
        if (index >= m_colorBG.Length)
            return false;
        m_MainCam?.Background = m_colorBG[index];
        return true;
    }

    /// <param name="number">Entry n - 1 belongs to story n.</param>
    public sealed record BGColor(ColorHTML?[]? number);

    public sealed record ColorHTML(string?[]? color);
}
