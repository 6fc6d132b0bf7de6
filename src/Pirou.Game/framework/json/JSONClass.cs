namespace Pirou.Game;

/// <summary>A base for records, with nothing to release.</summary>
public class JSONClass : IDisposable
{
    public void Dispose() => GC.SuppressFinalize(this);
}
