namespace Pirou.Design;

/// <summary>A round place, from the digit's centre with y up.</summary>
public readonly record struct VirusPlace(float X, float Y, float Radius)
{
    public Vector2 Position => new(X, Y);

    /// <summary>The scale at which a virus just fills the place.</summary>
    public float VirusScale => Radius * 2 / VirusPlaces.VirusSize;

    /// <summary>The scale at which an eye sits in the place with some of the body showing round it.</summary>
    public float EyeScale => Radius * 1.6f / VirusPlaces.EyeSize;
}
