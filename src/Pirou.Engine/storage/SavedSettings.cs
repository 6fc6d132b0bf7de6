using System.Text.Json;

namespace Pirou.Engine;

/// <summary>Integers and texts by key, kept as one flat JSON object in the player's data folder.</summary>
public sealed class SavedSettings
{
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
        if (File.Exists(file) && !TryRead())
            KeepAside();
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

    private bool TryRead()
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            foreach (JsonProperty entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.ToString() : entry.Value.GetInt32();
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException || IsFileTrouble(error))
        {
            values.Clear();
            return false;
        }
    }

    private void KeepAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            log.Warning($"The saved progress could not be read. It is kept as {aside}, and play starts fresh.");
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            mustNotReplace = true;
            WarnOnce(error);
        }
    }

    private void WarnOnce(Exception error)
    {
        if (!hasWarned)
            log.Warning($"Progress cannot be saved in {Folder}: {error.Message}");
        hasWarned = true;
    }
}
