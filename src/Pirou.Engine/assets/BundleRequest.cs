namespace Pirou.Engine;

/// <summary>A bundle on its way. It is opened when it is collected, so a request that nobody waits for any more leaves none open.</summary>
public sealed class BundleRequest
{
    private readonly Lazy<Bundle?> bundle;

    internal BundleRequest(Func<Bundle?> open, ScenePart requester) => (bundle, Requester) = (new(open), requester);

    public bool IsDone { get; internal set; }

    /// <summary>Null until done, and afterwards when the bundle is missing or damaged.</summary>
    public Bundle? Bundle => IsDone && Requester.Exists() ? bundle.Value : null;

    internal ScenePart Requester { get; }
}
