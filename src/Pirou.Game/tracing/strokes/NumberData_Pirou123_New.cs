namespace Pirou.Game;

/// <summary>A digit's strokes, on its body.</summary>
public sealed class NumberData_Pirou123_New : Component
{
    /// <summary>In the order in which they are traced.</summary>
    public required List<LineTracing> p_ListLine;

    /// <summary>Keeps the trails of finished strokes.</summary>
    public SceneObject? p_Result;

    /// <summary>The picture that ends a second pass.</summary>
    public SceneObject? p_ResultComplete;

    public bool Special;
}
