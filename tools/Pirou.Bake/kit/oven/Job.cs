namespace Pirou.Bake;

/// <summary>One piece of baking.</summary>
/// <param name="Source">The file that asked for it, to blame when it fails.</param>
/// <param name="Outputs">The files it makes, relative to the package.</param>
/// <param name="Fingerprint">Cheap to work out, and different whenever the outputs would be.</param>
/// <param name="Make">The contents of the outputs, in their order.</param>
/// <param name="IsSetting">Its output is for players to edit, so the launch holds it to no size.</param>
internal sealed record Job(string Source, string[] Outputs, Func<string> Fingerprint, Func<byte[][]> Make, bool IsSetting = false);
