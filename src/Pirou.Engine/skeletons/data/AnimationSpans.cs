namespace Pirou.Engine;

/// <summary>
/// An animation cut at every key. Between two keys most of what it keys holds still, so a skeleton that stays within
/// a span, or steps into the next, rewrites only the channels that can have changed; the rest are in its pose already.
/// </summary>
internal sealed class AnimationSpans
{
    /// <summary>
    /// A long scene's animation, with thousands of keys and channels, is written whole each time: its cuts would take
    /// more memory and load time than they save.
    /// </summary>
    private const int MostCells = 1 << 16;

    /// <summary>Span i runs from the start before it (or forever) up to, not including, start i (or forever).</summary>
    private readonly float[] starts;

    /// <summary>For each span, in one list: the channels that move within it, and those that may differ from the span before.</summary>
    private readonly Ranges? moving, entering;

    public AnimationSpans(Track[] bones, Track[] slots, AttachmentTrack[] attachments)
    {
        Channels = [.. Keyed(bones, isSlot: false), .. Keyed(slots, isSlot: true)];
        float[] times = [.. KeyTimes(Channels, attachments)];
        starts = [];
        if ((long)(times.Length + 1) * Channels.Length > MostCells)
            return;
        starts = [.. times.Order().Distinct()];
        int spans = starts.Length + 1;

        // Marked key by key, so that cutting costs about as much as reading the keys.
        var moves = new bool[spans, Channels.Length];
        var changes = new bool[spans, Channels.Length];
        for (int i = 0; i < Channels.Length; i++)
        {
            foreach (Curve curve in Channels[i].Channel.Curves)
                Mark(curve, i, moves, changes);
        }

        moving = new(spans, Channels.Length, (span, i) => moves[span, i]);
        entering = new(spans, Channels.Length, (span, i) => span == 0 || moves[span, i] || moves[span - 1, i] || changes[span, i]);
    }

    /// <summary>Every channel of the animation: its bones' first, then its slots', in the order of the animation's tracks.</summary>
    public KeyedChannel[] Channels { get; }

    /// <summary>The span that holds a time; -1 for a time that is not a number.</summary>
    public int Find(float time)
    {
        if (float.IsNaN(time))
            return -1;
        int low = 0, high = starts.Length;
        while (low < high)
        {
            int middle = (int)((uint)(low + high) >> 1);
            if (starts[middle] <= time)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>
    /// The channels to rewrite for a pose that was left in span <paramref name="was"/>: those that move in the span, or,
    /// a few spans on, those that may differ on entering each span since, some more than once. False when all must be.
    /// </summary>
    public bool TryChanges(int was, int span, out ReadOnlySpan<int> channels)
    {
        channels = default;
        if (moving is null || entering is null || was < 0 || span < was)
            return false;
        channels = span == was ? moving.Of(span, span) : entering.Of(was + 1, span);
        return channels.Length < Channels.Length;
    }

    /// <summary>
    /// Marks where a curve moves, between two keys of different values, and where it may change at once: at a jump, or
    /// where a held stretch begins whose value differs by so much as a zero's sign from the key before.
    /// </summary>
    private void Mark(Curve curve, int channel, bool[,] moves, bool[,] changes)
    {
        if (curve.Period > 0)
        {
            for (int span = 0; span < moves.GetLength(0); span++)
                moves[span, channel] = true;
            return;
        }

        Key[] keys = curve.Keys;
        for (int k = 1; k < keys.Length; k++)
        {
            (Key before, Key after) = (keys[k - 1], keys[k]);
            int from = Find(before.Time);
            if (BitConverter.SingleToInt32Bits(before.Value) != BitConverter.SingleToInt32Bits(after.Value))
                changes[from, channel] = true;
            if (before.Value == after.Value)
                continue;
            for (int span = from, to = Find(after.Time); span < to; span++)
                moves[span, channel] = true;
        }
    }

    /// <summary>A repeating curve moves in every span, so its keys cut none.</summary>
    private static IEnumerable<float> KeyTimes(KeyedChannel[] channels, AttachmentTrack[] attachments) =>
        channels.SelectMany(keyed => keyed.Channel.Curves).Where(curve => !(curve.Period > 0)).SelectMany(curve => curve.Keys).Select(key => key.Time)
            .Concat(attachments.SelectMany(track => track.Keys).Select(cue => cue.Time));

    private static IEnumerable<KeyedChannel> Keyed(Track[] tracks, bool isSlot) =>
        tracks.SelectMany(track => track.Channels.Select(channel => new KeyedChannel(track.Target, isSlot, channel)));

    /// <summary>A list of channel indices for each span, in order, all in one array.</summary>
    private sealed class Ranges
    {
        private readonly int[] firsts, items;

        public Ranges(int spans, int channels, Func<int, int, bool> holds)
        {
            firsts = new int[spans + 1];
            List<int> all = [];
            for (int span = 0; span < spans; span++)
            {
                firsts[span] = all.Count;
                for (int i = 0; i < channels; i++)
                {
                    if (holds(span, i))
                        all.Add(i);
                }
            }
            firsts[spans] = all.Count;
            items = [.. all];
        }

        /// <summary>The lists of these spans one after the other.</summary>
        public ReadOnlySpan<int> Of(int first, int last) => items.AsSpan(firsts[first], firsts[last + 1] - firsts[first]);
    }
}

/// <summary>One channel of an animation and the bone or slot that it keys.</summary>
internal readonly record struct KeyedChannel(int Target, bool IsSlot, Channel Channel);
