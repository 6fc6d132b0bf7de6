namespace Pirou.Playtest;

/// <summary>Visits some scenes and photographs them.</summary>
internal interface IShotScript
{
    /// <summary>What --only selects, and how the files begin.</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
