namespace Pirou.Game;

/// <summary>Draws the run of numbers that is counted with a played number.</summary>
internal static class SequenceDraw
{
    /// <summary>One of the number's sequences, but not the one drawn last if there is another.</summary>
    public static List<int> For(int playedNumber)
    {
        if (ConfigManager_Pirou123_New.Instance.RandomNumberCount_Data?.number.ElementAtOrDefault(playedNumber - 1)?.rnd is not { Length: > 0 } texts)
            return [];

        int index = Rng.Range(0, texts.Length);
        if (texts.Length > 1 && texts[index] == UserCache_Pirou123_New.GetLastRandomSequence())
            index += index < texts.Length - 1 ? 1 : -1;
        UserCache_Pirou123_New.SetLastRandomSequence(texts[index]);
        return [.. texts[index].Split(',').Select(int.Parse)];
    }
}
