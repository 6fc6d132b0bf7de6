using System.Globalization;

namespace Pirou.Game;

// The names of a story's animation events are its script, in words joined by "_":
//   move_PICTURE_FRAMES_X.Y_X.Y   slides the story's background picture
//   text_TEXT_RRGGBB_X.Y          shows a number
//   change_STB-BG                 sets the camera's first colour; any other word sets its second
//   audio_CLIP[_loop|_stop]       or the clip's name alone
public abstract partial class StoryPlayer
{
    private const float TextDepth = -5;
    private const float TextAnimationSpeed = 0.7f;

    /// <summary>A <see cref="TextRenderer"/> with an <see cref="Animator"/>.</summary>
    public Template? m_PrefabsNumberText;

    private TextRenderer? m_TMPOneText;
    private List<SceneObject> m_listTextNumber = [];

    private bool ReusesOneText => m_nCurrentNumberPlayed is 8 or 16 or 17 or 18 or 21 or 26 or 27 or 32 or 100;

    public void ProcessEventSpine(string EventName)
    {
        string[] words = AudioEvents.Words(EventName);
        if (Is(words[0], "move"))
            ProcessEventMove(words);
        else if (Is(words[0], "text"))
            ProcessEventText(words);
        else if (Is(words[0], "change"))
            ProcessEventChangeBG(words);
        else
            ProcessEventAudio(words);
    }

    public void ProcessEventText(string[] words)
    {
        if (m_nCurrentNumberPlayed is >= 11 and <= 99)
            return;
        if (words is not [_, string text, string colorText, string place, ..] || ReadPoint(place) is not { } point)
        {
            Skip(words);
            return;
        }

        Color color = Color.TryParseHex(colorText, out Color read) ? read : Color.Clear;
        if (ReusesOneText)
            ShowText(m_TMPOneText, text, color.WithAlpha(1), point, speed: 0);
        else if (ReadInteger(text) is int number)
            ShowText(NewText(), text, color, point, number == m_nCurrentNumberPlayed ? 0 : TextAnimationSpeed);
        else
            Skip(words);
    }

    public void ProcessEventAudio(string[] words)
    {
        if (!m_AudioController.Exists() || ClipFor(words) is not { } clip)
            return;
        string? mode = words.Length > 1 ? words[^1] : null;
        if (Is(mode, "stop"))
            m_AudioController.Stop(clip);
        else
            m_AudioController.PlayAudioName(clip, doLoop: Is(mode, "loop"), volume: 1);
    }

    /// <summary>The sound that a command's words mean on this player; null for none.</summary>
    protected abstract string? ClipFor(string[] words);

    private static void Skip(string[] words) => Log.Warning($"The story command '{string.Join('_', words)}' is malformed and was skipped.");

    /// <summary>Without allocating, since a story passes its commands as it plays.</summary>
    private static bool Is(string? word, string keyword) => string.Equals(word, keyword, StringComparison.OrdinalIgnoreCase);

    private static int? ReadInteger(ReadOnlySpan<char> text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>The dot parts x from y, so neither has decimals; what follows a second dot is ignored.</summary>
    private static Vector2? ReadPoint(string text)
    {
        ReadOnlySpan<char> rest = text;
        int dot = rest.IndexOf('.');
        if (dot < 0)
            return null;
        ReadOnlySpan<char> first = rest[..dot], second = rest[(dot + 1)..];
        if (second.IndexOf('.') is >= 0 and int end)
            second = second[..end];
        return ReadInteger(first) is int x && ReadInteger(second) is int y ? new(x, y) : null;
    }

    private static Color ReadColor(string? html) => Color.TryParse(html, out Color color) ? color : Color.Clear;

    private static void ShowText(TextRenderer? label, string text, Color color, Vector2 point, float speed)
    {
        if (!label.Exists())
            return;
        label.Object.Position = point.WithZ(TextDepth);
        label.Object.Active = true;
        (label.Text, label.Color) = (text, color);
        label.Get<Animator>()?.Speed = speed;
    }

    private TextRenderer? NewText()
    {
        if (m_PrefabsNumberText?.Spawn() is not { } instance)
            return null;
        m_listTextNumber.Add(instance);
        return instance.Get<TextRenderer>();
    }

    private void PrepareOneText()
    {
        if (ReusesOneText && m_PrefabsNumberText != null)
            m_TMPOneText = m_PrefabsNumberText.Spawn().Hidden().Get<TextRenderer>();
    }
}
