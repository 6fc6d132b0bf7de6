using System.Text.Json;

namespace Pirou.Engine;

// The file is read leniently: every value before any damage is kept, and whatever could not be read is kept aside.
public sealed partial class SavedSettings
{
    private static readonly JsonReaderOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <param name="Kept">The integers and texts taken.</param>
    /// <param name="LeftOut">The values of other kinds.</param>
    /// <param name="IsCutShort">Whether damage ended the reading before the object's end.</param>
    private readonly record struct Reading(int Kept, int LeftOut, bool IsCutShort);

    private void Read(string file)
    {
        // Unlike a test of whether it exists, this tells a file that is not there from one that cannot be reached.
        try
        {
            _ = File.GetAttributes(file);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            Refuse(error);
            return;
        }

        byte[]? bytes = ReadBytes(file);
        Reading? reading = bytes is null ? null : Parse(bytes);

        // Another game keeps this file, and has already done what it needed.
        if (mustNotReplace)
            return;
        if (reading is not { } some)
            MoveAside(file);
        else if (some.IsCutShort)
            KeepAsideLater(bytes!, $"The saved progress is damaged after {some.Kept} values, which are kept. The file as it was is kept as {{0}}.");
        else if (some.LeftOut > 0)
            KeepAsideLater(bytes!, $"{some.LeftOut} of the saved values could not be read and were left out. The file as it was is kept as {{0}}.");
    }

    /// <summary>Null for what cannot be read as a file, without waiting for ever on a pipe or a device, which have no length.</summary>
    private static byte[]? ReadBytes(string file)
    {
        if (FileSize.Of(file) <= 0)
            return null;
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            return null;
        }
    }

    /// <summary>Takes every integer and text up to the object's end or to the first damage.</summary>
    /// <returns>Null when there is nothing to take: no object at all, or damage before its first integer or text.</returns>
    private Reading? Parse(ReadOnlySpan<byte> bytes)
    {
        var json = new Utf8JsonReader(bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes, Lenient);
        int kept = 0, leftOut = 0;
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return null;
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                string key = json.GetString()!;
                json.Read();
                if (json.TokenType == JsonTokenType.String)
                    values[key] = json.GetString()!;
                else if (json.TokenType == JsonTokenType.Number && json.TryGetInt32(out int number))
                    values[key] = number;
                else
                {
                    json.Skip();
                    leftOut++;
                    continue;
                }

                kept++;
            }

            // Anything but blanks and comments after the object is damage too.
            json.Read();
            return new(kept, leftOut, IsCutShort: false);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return kept == 0 ? null : new(kept, leftOut, IsCutShort: true);
        }
    }

    /// <summary>The file as it was is copied aside at the first save, which a full disk can put off.</summary>
    private void KeepAsideLater(byte[] bytes, string line)
    {
        toKeepAside = (bytes, line);
        hasChanges = true;
        Save();
    }

    private void MoveAside(string file)
    {
        string aside = FreeAsideName();
        try
        {
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
            log.Warning($"The saved progress could not be read. It is kept as {aside}, and play starts fresh.");
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            Refuse(error);
        }
    }

    /// <summary>A file that can neither be read nor moved may be a good save, so it is never written over.</summary>
    private void Refuse(Exception error)
    {
        (mustNotReplace, hasWarned) = (true, true);
        log.Warning($"The saved progress in {file} cannot be read, so play starts fresh and is not saved: {error.Message}");
    }

    private string FreeAsideName() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
}
