using System.Globalization;
using System.Text.Json;

namespace Pirou.Engine;

/// <summary>Integers and texts by key, kept as one flat JSON object in the player's data folder.</summary>
public sealed partial class SavedSettings
{
    private const string FileName = "saved.json";

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly Logger log;
    private readonly string? file;
    private readonly FileStream? heldLock;
    private bool hasChanges;
    private bool hasWarned;

    /// <summary>
    /// Set while the file must not be written over: another game keeps it, or it could neither be read nor moved and may
    /// be a good save.
    /// </summary>
    private bool mustNotReplace;

    /// <summary>A file that was read in part, to be kept aside as it was before it is first written over, and the line
    /// that then says so, with {0} for the name that it is kept under.</summary>
    private (byte[] Bytes, string Line)? toKeepAside;

    /// <param name="folder">Null keeps everything in memory alone, for a game that must leave nothing behind.</param>
    internal SavedSettings(string? folder, Logger log)
    {
        (Folder, this.log) = (folder, log);
        if (folder is null)
            return;
        file = Path.Combine(folder, FileName);
        heldLock = SaveLock.Take(folder, out bool isHeldElsewhere);
        if (isHeldElsewhere)
        {
            (mustNotReplace, hasWarned) = (true, true);
            log.Warning($"Another game is open with the progress in {folder}, so this one plays without saving.");
        }

        Read(file);
    }

    /// <summary>The player's data folder, or null when nothing is kept on disk.</summary>
    public string? Folder { get; }

    private string NewFile => file + ".new";

    /// <summary>Whether another game holds the progress in a folder, so that a second copy can stop before it opens.</summary>
    public static bool IsOpenElsewhere(string folder)
    {
        using FileStream? probe = SaveLock.Take(folder, out bool isHeldElsewhere);
        return isHeldElsewhere;
    }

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

    /// <summary>
    /// Keeps a file that was read in part aside, then writes the values. Each is written as a new file that is then
    /// swapped in, so that a kill or a full disk at any moment leaves a whole one; what fails is tried again at the next save.
    /// </summary>
    public void Save()
    {
        if (!hasChanges || mustNotReplace || file is null)
            return;
        try
        {
            if (toKeepAside is var (bytes, line))
            {
                string aside = FreeAsideName();
                Replace(aside, stream => stream.Write(bytes));
                log.Warning(string.Format(CultureInfo.InvariantCulture, line, aside));
                toKeepAside = null;
            }

            Replace(file, Write);
            hasChanges = false;
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            // A full disk leaves a new file with nothing in it.
            Forget(NewFile);
            WarnOnce(error);
        }
    }

    /// <summary>Saves, and lets another game have the folder.</summary>
    internal void Close()
    {
        Save();
        heldLock?.Dispose();
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            // Nothing more can be done about it.
        }
    }

    private void Store(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Replace(string target, Action<Stream> write)
    {
        Directory.CreateDirectory(Folder!);
        using (FileStream stream = File.Create(NewFile))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(NewFile, target, overwrite: true);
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

    private void WarnOnce(Exception error)
    {
        if (!hasWarned)
            log.Warning($"Progress cannot be saved in {Folder}: {error.Message}");
        hasWarned = true;
    }
}
