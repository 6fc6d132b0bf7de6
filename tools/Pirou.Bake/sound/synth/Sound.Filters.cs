namespace Pirou.Bake;

internal sealed partial class Sound
{
    private const double FlatResonance = 0.707;
    private const int SamplesPerRetuning = 16;

    // Lengths with no common measure, so that the echoes never pile up into a tone.
    private static readonly double[] WallEchoes = [0.0253, 0.0297, 0.0337, 0.0371, 0.0411, 0.0437];
    private static readonly double[] ScatterEchoes = [0.0051, 0.0017];

    private enum Band { Low, Middle, High }

    /// <summary>Muffled: keeps what lies below the cut-off.</summary>
    public Sound LowPass(Contour cutOff, double resonance = FlatResonance) => Filtered(Band.Low, cutOff, resonance);

    /// <summary>Thinned: keeps what lies above the cut-off.</summary>
    public Sound HighPass(Contour cutOff) => Filtered(Band.High, cutOff, FlatResonance);

    /// <summary>Keeps what lies near the centre; the higher the resonance, the more it whistles.</summary>
    public Sound BandPass(Contour centre, double resonance = 2) => Filtered(Band.Middle, centre, resonance);

    /// <summary>As heard in a small, soft room.</summary>
    /// <param name="amount">How loud the room is beside the sound itself.</param>
    /// <param name="ring">How long the room takes to fall silent.</param>
    public Sound InRoom(double amount = 0.2, double ring = 0.7)
    {
        float[] room = new float[samples.Length + CountOf(ring)];
        foreach (double delay in WallEchoes)
            AddWallEcho(room, CountOf(delay), feedback: (float)Math.Pow(0.001, delay / ring));
        foreach (double delay in ScatterEchoes)
            Scatter(room, CountOf(delay));

        // A room that rings in the bass only muddles it.
        return this + new Sound(room).HighPass(250) * (amount / Math.Sqrt(WallEchoes.Length));
    }

    /// <summary>An all-pass filter, which smears each echo without colouring it.</summary>
    private static void Scatter(float[] room, int delay)
    {
        const float Feedback = 0.6f;
        float[] line = new float[delay];
        for (int i = 0; i < room.Length; i++)
        {
            ref float held = ref line[i % delay];
            float entering = room[i] + held * Feedback;
            room[i] = held - entering * Feedback;
            held = entering;
        }
    }

    private void AddWallEcho(float[] room, int delay, float feedback)
    {
        const float Brightness = 0.5f;
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < room.Length; i++)
        {
            ref float held = ref line[i % delay];
            dulled += (held - dulled) * Brightness;
            room[i] += dulled;
            held = (i < samples.Length ? samples[i] : 0) + dulled * feedback;
        }
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    private Sound Filtered(Band band, Contour frequency, double resonance)
    {
        float[] filtered = new float[samples.Length];
        double damping = 1 / resonance, tuning = 0, middleState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
                tuning = Math.Tan(Math.PI * Math.Min(frequency.At((double)i / Rate, (double)i / samples.Length) / Rate, 0.45));

            double high = (samples[i] - (damping + tuning) * middleState - lowState) / (1 + tuning * (damping + tuning));
            double middle = tuning * high + middleState;
            double low = tuning * middle + lowState;
            middleState = tuning * high + middle;
            lowState = tuning * middle + low;
            filtered[i] = (float)(band switch { Band.Low => low, Band.Middle => middle * damping, _ => high });
        }

        return new(filtered);
    }
}
