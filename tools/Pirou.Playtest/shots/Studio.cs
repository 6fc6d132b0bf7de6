namespace Pirou.Playtest;

/// <summary>Takes one script's pictures, and gathers them on contact sheets.</summary>
internal sealed class Studio(string folder, string script, GameSetup setup)
{
    private readonly List<Bitmap> gathered = [];
    private int sheets;

    /// <summary>Games started from this, one at a time, can be photographed.</summary>
    public GameSetup Setup => setup;

    public int Count { get; private set; }

    /// <summary>Saves what is on the screen now.</summary>
    public void Snap(string moment)
    {
        Bitmap picture = Screen.Capture() ?? throw new PlaytestFailure("This game was not started from the studio's set-up.");
        Save($"{script}-{moment}", picture);
        Count++;
        gathered.Add(picture);
        if (gathered.Count == ContactSheet.Capacity)
            FinishSheet();
    }

    public void FinishSheet()
    {
        if (gathered.Count > 0)
            Save($"sheet-{script}-{++sheets:00}", ContactSheet.Of(gathered));
        gathered.Clear();
    }

    private void Save(string name, Bitmap picture) => File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), Png.Encode(picture));
}
