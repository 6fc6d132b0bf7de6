using System.Globalization;

namespace Pirou.Engine;

/// <summary>One picture on an atlas page: its pixels, and where they lie around the picture's origin in scene units.</summary>
public sealed record AtlasRegion(string Name, Rect Pixels, Rect Bounds)
{
    /// <summary>Reads one line of an atlas description: the name, then both rectangles, separated by tabs.</summary>
    public static AtlasRegion Parse(string line)
    {
        string[] cells = line.Split('\t');
        float Cell(int index) => float.Parse(cells[index], CultureInfo.InvariantCulture);
        Rect RectAt(int index) => new(Cell(index), Cell(index + 1), Cell(index + 2), Cell(index + 3));
        return new(cells[0], RectAt(1), RectAt(5));
    }

    public string ToLine()
    {
        static string Cells(Rect r) => string.Create(CultureInfo.InvariantCulture, $"{r.X}\t{r.Y}\t{r.Width}\t{r.Height}");
        return $"{Name}\t{Cells(Pixels)}\t{Cells(Bounds)}";
    }
}
