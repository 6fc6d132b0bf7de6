namespace Pirou.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A callback or routine threw; the frame went on without it.</summary>
    Exception,
}
