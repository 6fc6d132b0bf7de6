namespace Pirou.Bake;

/// <summary>An action staged for one number alone.</summary>
internal abstract class Showpiece(int number) : StoryAction
{
    public override float Opening => 2.6f;
    public override float Finale => 3.6f;

    public sealed override bool Suits(int other) => other == number;
}
