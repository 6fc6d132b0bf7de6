namespace Pirou.Game;

/// <summary>The number sequences that the counting game may draw. The fields are named like the JSON members that fill them.</summary>
public static class RandomNumberCountData
{
    public sealed class RandomNumberObject
    {
        /// <summary>Entry i is for the played number i + 1.</summary>
        public ListNumber[] number = [];
    }

    public sealed class ListNumber
    {
        /// <summary>Each a text of integers separated by commas.</summary>
        public string[] rnd = [];
    }
}
