/*
 * Shows a tapped total as up to three digit sprites. CreateNumberEffect spawns the effect, splits
 * the total into digits, loads their sprites one after another, and then has ArrangeDigits put
 * them in place before a random motion starts. Digits, children and sprites share one index, the
 * place, counted from the units.
 */
using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

// The total that floats up from a tapped virus.
public sealed partial class TouchCtrl
{
    /// <summary>The integer by which the effect's animator chooses one of its motions.</summary>
    public const string FloatingParameter = "RandomFloating";

    /// <summary>
    /// The draw excludes this bound, so the animator receives 0 to 3.
    /// </summary>
    public const int FloatingMotions = 4;

    /// <summary>The effect's children, from the units up.</summary>
    public static readonly IReadOnlyList<string> EffectDigits = ["Sprite_UnitsDigit", "Sprite_TensDigit", "Sprite_HundredsDigit"];

    private const int HundredsPlace = 2;
    private const float ThreeDigitScale = 0.8f;

    private NumberEffectConfigData? m_NumberEffectConfigData;

    private Routine CreateNumberEffect(int value, SceneObject effectParentTrans)
    {
        if (p_NumberEffecTemplate?.Spawn(effectParentTrans) is not { } effect)
            yield break;

        // Units come first: 5 gives [5], 47 gives [7, 4] and 100 gives [0, 0, 1].
        int[] digits = value > 99 ? [value % 10, value / 10 % 10, value / 100 % 10] : value > 9 ? [value % 10, value / 10] : [value];
        SceneObject?[] children = [.. EffectDigits.Select(name => Utilities.FindGameObject(effect, name))];
        // Places beyond the total's length are hidden, such as the hundreds child for 47.
        foreach ((int place, SceneObject? child) in children.Index())
            child?.Active = place < digits.Length;

        var sprites = new Sprite?[digits.Length];
        foreach ((int place, int digit) in digits.Index())
        {
            MorvexApps app = place == HundredsPlace ? MorvexApps.Zandrel_Tracing : MorvexApps.Pirou123_New;
            // The second number is the leading digit, shared by all digits of a total: 47 loads
            // Menu_7_4 for the units and Menu_4_4 for the tens.
            string bundle = $"TouchEffect/Menu_{digit}_{digits[^1]}_25_percent";
            yield return Wait.For(Run(
                CRuntimeAssetBundleLoader.LoadSingleDataAsync(this, app, bundle, typeof(Sprite), loaded => sprites[place] = loaded as Sprite)));
        }

        ArrangeDigits(children, sprites, m_NumberEffectConfigData?.LocalPosDic.GetValueOrDefault(value));
        effect.Rotation = 0;
        effect.Get<Animator>()?.SetInteger(FloatingParameter, Rng.Range(0, FloatingMotions));
    }

    /// <param name="positions">From left to right, the other way round from the children and their sprites.</param>
    private static void ArrangeDigits(SceneObject?[] children, Sprite?[] sprites, List<Vector3>? positions)
    {
        foreach ((int place, Sprite? sprite) in sprites.Index())
        {
            SceneObject? child = children[place];
            child?.Get<SpriteRenderer>()?.Sprite = sprite;
            if (sprites.Length > HundredsPlace)
                child?.LocalScale = new(ThreeDigitScale);
            // For 47 the units take positions[1] and the tens positions[0]. If the list is missing
            // or too short, the children stay where the template has them.
            if (positions?.Count >= sprites.Length)
                child?.LocalPosition = positions[sprites.Length - 1 - place];
        }
    }
}
