namespace Pirou.Game;

/// <summary>The three classes of screen that layouts are prepared for.</summary>
public static class ScreenShape
{
    // Each lies 0.01 above its ratio, for screens that are a few pixels off.
    private const float Widest4To3 = 1.3433334f;
    private const float Widest16To9 = 1.7877778f;

    public static T Choose<T>(T for4To3, T for16To9, T for19To9) => Screen.Aspect switch
    {
        <= Widest4To3 => for4To3,
        <= Widest16To9 => for16To9,
        _ => for19To9,
    };
}
