/*
 * Picks random elements, with or without exclusions, shuffles collections and removes duplicates.
 * Two of the restricted picks first build the list of what is allowed and hand it to Random; the
 * array version draws again until it gets a different value.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pirou.Game;

// A pick from nothing gives the type's default.
public static partial class Utilities
{
    /// <summary>
    /// Ends the redrawing when the array holds nothing but the restricted value.
    /// </summary>
    private const int MostRestrictedPicks = 1000;
    private const float SameColorTolerance = 0.01f;

    public static T? Random<T>(IReadOnlyList<T> items) => items.Count > 0 ? Rng.Pick(items) : default;

    /// <summary>Each restricted element takes away one occurrence.</summary>
    public static T? RandomWithRestriction<T>(List<T> commonList, List<T> restrictedList)
    {
        // A copy, so that the caller's list keeps its elements. Taking [A] from [A, A, B] leaves
        // [A, B], and A can still be picked.
        List<T> allowed = [.. commonList];
        foreach (T restricted in restrictedList)
            allowed.Remove(restricted);
        return Random(allowed);
    }

    /// <summary>A pick whose text form differs from the restricted value's.</summary>
    public static T? RandomWithRestriction<T>(T restricted, T[] arr)
    {
        for (int i = 0; arr.Length > 0 && i < MostRestrictedPicks; i++)
        {
            T pick = Rng.Pick(arr);
            // Two nulls count as equal here, so a null restriction also rules out null elements.
            if (pick?.ToString() != restricted?.ToString())
                return pick;
        }

        return default;
    }

    /// <summary>
    /// A colour is left out when all four channels lie within 0.01 of a restricted one, and every
    /// occurrence of it goes.
    /// </summary>
    public static Color RandomColorWithRestriction(List<Color> commonList, List<Color> restrictedList) =>
        Random(commonList.FindAll(color => !restrictedList.Exists(other => IsEqualColor(color, other, ignoreAlpha: false, SameColorTolerance))));

    public static T[] ShuffleList<T>(T[] array) => Shuffle<T[], T>(array);

    public static List<T> ShuffleList<T>(List<T> list) => Shuffle<List<T>, T>(list);

    /// <summary>
    /// A null or empty array comes back as it is; any other gives a new array, and the input stays
    /// unchanged.
    /// </summary>
    [return: NotNullIfNotNull(nameof(collection))]
    public static T[]? RemoveCollectionDuplicate<T>(T[]? collection) => collection is null or [] ? collection : [.. collection.Distinct()];

    /// <summary>
    /// Swaps in place and returns the same collection, so the caller's own array or list is
    /// reordered.
    /// </summary>
    private static TList Shuffle<TList, T>(TList items)
        where TList : IList<T>
    {
        for (int i = 0; i < items.Count; i++)
        {
            // The draw starts at i, so places already settled are not disturbed.
            int other = Rng.Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }

        return items;
    }
}
