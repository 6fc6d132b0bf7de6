namespace Pirou.Content;

/// <summary>The top bar's buttons. Home and Back take turns in the left corner, Skip and Settings in the right.</summary>
[Flags]
internal enum TopBar
{
    None = 0,
    Home = 1,
    Back = 2,
    Skip = 4,
    Settings = 8,
}
