namespace Pirou.Bake;

/// <summary>Plays one note, held for so many seconds. Struck instruments ring for as long as they like.</summary>
internal delegate Sound Instrument(double pitch, double seconds);
