namespace Pirou.Bake;

/// <summary>Contact sheets of art, for looking at it without starting the game.</summary>
internal static class Preview
{
    private const int SheetWidth = 1800;

    /// <summary>Evenly spaced moments of an animation, all framed alike.</summary>
    public static void WriteFilm(string file, Bakery bakery, string rig, string animation)
    {
        const int Moments = 12;
        float length = bakery.FindRig(rig).FindAnimation(animation)?.Duration ?? 0;
        var poses = Enumerable.Range(0, Moments).Select(i => length * i / (Moments - 1))
            .Select(time => (Name: $"{time:0.00} s", Drawing: new Drawing(pen => bakery.DrawPose(pen, rig, animation, time)))).ToList();

        // Whatever waits far off screen would otherwise shrink the picture.
        Rect all = poses.Select(pose => pose.Drawing.Bounds).Aggregate((a, b) => a.Union(b));
        Vector2 corner = new Vector2(BackdropSize.Width, BackdropSize.Height) / 2;
        Rect shown = Rect.Between(Vector2.Max(all.Min, -corner), Vector2.Min(all.Max, corner));
        Shape frame = Box(shown.Center.X, shown.Center.Y, shown.Width, shown.Height, 0);
        Write(file,
            poses.ConvertAll(pose => (pose.Name, new Drawing(pen => pen.Flat(frame, "#c4d8e8").Inside(frame, () => pen.Draw(pose.Drawing))))));
    }

    /// <summary>Draws each piece as large as fits its cell, with a dot on its origin, and lists them row by row.</summary>
    public static void Write(string file, IReadOnlyList<(string Name, Drawing Drawing)> pieces)
    {
        int columns = (int)Math.Ceiling(Math.Sqrt(pieces.Count)), rows = (pieces.Count + columns - 1) / columns;
        float cellWidth = SheetWidth / columns;
        float cellHeight = cellWidth * Math.Clamp(pieces.Average(piece => piece.Drawing.Bounds.Height / piece.Drawing.Bounds.Width), 0.4f, 1);
        var cell = new Vector2(cellWidth, MathF.Round(cellHeight));

        var sheet = new Drawing(pen =>
        {
            pen.Flat(Box(0, 0, 8000, 8000, 0), "#dcebf5");
            foreach ((int i, (_, Drawing drawing)) in pieces.Index())
            {
                Vector2 fit = cell * 0.94f / drawing.Bounds.Size;
                float scale = MathF.Min(MathF.Min(fit.X, fit.Y), 3);
                Vector2 origin = new Vector2(i % columns + 0.5f, i / columns + 0.5f) * cell - drawing.Bounds.Center * scale;
                pen.At(origin.X, origin.Y, () => pen.Draw(drawing), scale).Flat(Circle(origin.X, origin.Y, 2), Palette.Red);
            }
        });

        File.WriteAllBytes(file, Png.Encode(sheet.Render(new(0, 0, columns * cell.X, rows * cell.Y), 1)));
        foreach (var row in pieces.Chunk(columns))
            Console.WriteLine(string.Join(" | ", row.Select(piece =>
                $"{piece.Name} {piece.Drawing.Bounds.Width:0}x{piece.Drawing.Bounds.Height:0}")));
    }
}
