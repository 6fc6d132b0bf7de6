namespace Pirou.Bake;

/// <summary>A picture in a setting's atlas, drawn around the point on which it turns.</summary>
internal sealed record Ornament(string Name, Action<Pen> Draw);
