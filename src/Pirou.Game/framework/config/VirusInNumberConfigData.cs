namespace Pirou.Game;

/// <summary>Where the viruses sit on each digit. The fields are named like the JSON members that fill them.</summary>
public static class VirusInNumberConfigData
{
    public sealed class VirusInNumberData
    {
        public VirusConfig[] one = [], two = [], three = [], four = [], five = [], six = [], seven = [], eight = [], nine = [];

        /// <summary>The placements on a digit; none outside 1 to 9.</summary>
        public VirusConfig[] OnDigit(int digit) => new[] { one, two, three, four, five, six, seven, eight, nine }.ElementAtOrDefault(digit - 1) ?? [];
    }

    public sealed class VirusConfig
    {
        public float x, y, scale;

        /// <summary>In degrees.</summary>
        public float rotation;
    }
}
