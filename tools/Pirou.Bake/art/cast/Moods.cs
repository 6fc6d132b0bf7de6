namespace Pirou.Bake;

internal static class Moods
{
    /// <summary>Gives a robot or a virus other eyes and another mouth, from a time on.</summary>
    public static void Mood(this AnimationBuilder a, string figure, string eyes, string mouth, float time = 0)
    {
        a[$"{figure}.eyes"].At(time).Hide();
        a[$"{figure}.mouth"].At(time).Hide();
        a[$"{figure}.{eyes}"].At(time).Show();
        a[$"{figure}.{mouth}"].At(time).Show();
    }
}
