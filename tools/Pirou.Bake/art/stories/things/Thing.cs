namespace Pirou.Bake;

/// <summary>
/// Something that a story counts. It faces right or front, fits a box of <see cref="Size"/> around the origin and stands on the
/// box's bottom. Its main part is <see cref="Body"/>; if it has a face, squashing <see cref="Eyes"/> makes it blink.
/// </summary>
internal sealed record Thing(Figure Figure, string Plural, params ThingMove[] Moves)
{
    public const float Size = 200;
    public const string Body = "body";
    public const string Eyes = "eyes";

    public string Name => Figure.Name;

    public string Atlas => $"things/{Name}";
}
