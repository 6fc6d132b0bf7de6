using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>A corner of a quad, in screen pixels from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
