using System.Globalization;
using System.Text.Json;

namespace Pirou.Engine;

/// <summary>Integers and texts by key, kept as one flat JSON object in the player's data folder.</summary>
public sealed class SavedSettings
{
    private const int Unreadable = -1;

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly Logger log;
    private readonly string file;
    private bool hasChanges;
    private bool hasWarned;

    /// <summary>Set while a file that could neither be read nor moved is in the way: it may be a good save.</summary>
    private bool mustNotReplace;

    internal SavedSettings(string folder, Logger log)
    {
        (Folder, this.log, file) = (folder, log, Path.Combine(folder, "saved.json"));
        if (File.Exists(file))
            Read();
    }

    /// <summary>The player's data folder; it may not exist yet.</summary>
    public string Folder { get; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int otherwise = 0) => values.GetValueOrDefault(key) as int? ?? otherwise;

    public string GetText(string key, string otherwise = "") => values.GetValueOrDefault(key) as string ?? otherwise;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Delete(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes a new file and then swaps it in, so that a kill at any moment leaves a whole one.</summary>
    public void Save()
    {
        if (!hasChanges || mustNotReplace)
            return;
        try
        {
            Directory.CreateDirectory(Folder);
            using (FileStream stream = File.Create(file + ".new"))
            {
                Write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(file + ".new", file, overwrite: true);
            hasChanges = false;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // A full disk leaves a new file with nothing in it.
            Forget(file + ".new");
            WarnOnce(error);
        }
    }

    private static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private void Store(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
    }

    private void Read()
    {
        // A pipe or a device has no length, and opening one could wait for ever.
        int dropped = FileSize.Of(file) > 0 ? TryRead() : Unreadable;
        if (dropped == Unreadable)
        {
            KeepAside(move: true, "The saved progress could not be read. It is kept as {0}, and play starts fresh.");
        }
        else if (dropped > 0)
        {
            KeepAside(move: false, $"{dropped} of the saved values could not be read and were left out. The file as it was is kept as {{0}}.");
            hasChanges = true;
            Save();
        }
    }

    /// <summary>Takes every integer and text, and returns how many values of other kinds were left out.</summary>
    private int TryRead()
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return Unreadable;

            int dropped = 0;
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                    values[entry.Name] = number;
                else
                    dropped++;
            }

            return dropped;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsFileTrouble(error))
        {
            values.Clear();
            return Unreadable;
        }
    }

    /// <param name="move">Whether the file goes, or stays to be written over.</param>
    /// <param name="warning">Says what happened, with {0} for the name that the file is kept under.</param>
    private void KeepAside(bool move, string warning)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            if (move)
                File.Move(file, aside);
            else
                File.Copy(file, aside);
            log.Warning(string.Format(CultureInfo.InvariantCulture, warning, aside));
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            mustNotReplace = true;
            WarnOnce(error);
        }
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // Nothing more can be done about it.
        }
    }

    private void WarnOnce(Exception error)
    {
        if (!hasWarned)
            log.Warning($"Progress cannot be saved in {Folder}: {error.Message}");
        hasWarned = true;
    }
}
