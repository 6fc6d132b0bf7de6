namespace Pirou.Content;

/// <summary>The menu's sorting orders, from the back.</summary>
internal static class MenuOrder
{
    public const int Bubbles = -1, Floor = 0, Props = 1, Machine = 2, Thumbnail = 3, Trimmings = 4, Belt = 5, Tiles = 6, Viruses = 7;
}
