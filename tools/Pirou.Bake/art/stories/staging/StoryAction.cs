namespace Pirou.Bake;

/// <summary>
/// A kind of little event: an opening, an arrival for each thing and a finale. The director does what all stories share:
/// the setting, the things' own moves, the counting and the cheer.
/// </summary>
internal abstract class StoryAction
{
    /// <summary>Seconds until the first thing lands. Sounds started in the opening must be over by then.</summary>
    public virtual float Opening => 1.8f;

    /// <summary>Seconds that the finale takes.</summary>
    public virtual float Finale => 2.4f;

    /// <summary>A short effect, heard as things land.</summary>
    public abstract string LandingSound { get; }

    /// <summary>The things come along the ground from the right, where none has to pass one that is already counted.</summary>
    public virtual bool FilesIn => false;

    public virtual bool FacesLeft => FilesIn;

    /// <summary>How far under a thing's feet its number text stands.</summary>
    protected virtual float LabelDrop => 62;

    public virtual bool Suits(int number) => number > 10;

    public virtual Formation Arrange(int number) => Formation.InTens(number);

    /// <summary>Where a count's number text stands, in the stories that show them, given the count's first thing.</summary>
    public virtual Vector2 LabelPlace(int index, Vector2 feet) => feet - new Vector2(0, LabelDrop);

    /// <summary>Scripts the event. Each thing is in its place at <see cref="Actor.Lands"/>, and again when the finale is over.</summary>
    public abstract void Play(Stage stage);
}
