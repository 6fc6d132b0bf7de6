namespace Pirou.Game;

public sealed partial class GameManager_Pirou123_New : Component
{
    /// <summary>An area of the scene by its corners; y points up.</summary>
    public sealed class RectBoundary
    {
        public Vector2 p_TopLeftV2 { get; set; }
        public Vector2 p_BottomRightV2 { get; set; }
        public Vector2 p_TopRightV2 { get; set; }
        public Vector2 p_BottomLeftV2 { get; set; }
    }
}
