namespace Orlavine.Desktop;

/// <summary>
/// Writes the game's background loop: four soft chords (I - vi - IV - V in C) with a pad, a plucked
/// arpeggio and a round bass, 12.8 s at 22050 Hz mono 16-bit. Every voice wraps around the end of the
/// buffer, so the loop plays on without a seam. No sound file ships with the game.
/// </summary>
internal static class MusicSynth
{
    public const int SampleRate = 22050;
    private const double Beat = 0.8;          // 75 beats a minute
    private const int BeatsPerChord = 4;

    // MIDI note numbers of each chord: root (bass), then three chord tones for the pad.
    private static readonly int[][] Chords =
    [
        [48, 60, 64, 67],   // C
        [45, 57, 60, 64],   // Am
        [41, 57, 60, 65],   // F
        [43, 55, 59, 62],   // G
    ];

    // Arpeggio pattern over the chord tones, one per eighth note, an octave up.
    private static readonly int[] Pattern = [0, 1, 2, 1, 0, 2, 1, 2];

    public static double LengthSeconds => Chords.Length * BeatsPerChord * Beat;

    public static short[] Generate()
    {
        int n = (int)Math.Round(LengthSeconds * SampleRate);
        var mix = new double[n];
        double chordSeconds = BeatsPerChord * Beat;
        for (int c = 0; c < Chords.Length; c++)
        {
            double start = c * chordSeconds;
            var chord = Chords[c];
            for (int v = 1; v < chord.Length; v++)
                Pad(mix, start, chordSeconds, Frequency(chord[v]), 0.11);
            for (int b = 0; b < BeatsPerChord; b += 2)
                Pluck(mix, start + b * Beat, Frequency(chord[0]), 1.6, 0.22, sine: true);
            for (int e = 0; e < BeatsPerChord * 2; e++)
                Pluck(mix, start + e * Beat / 2, Frequency(chord[1 + Pattern[e]] + 12), 0.9, e % 2 == 0 ? 0.09 : 0.06, sine: false);
        }
        return ToPcm(mix);
    }

    private static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>A held chord tone with slow swells in and out that overlap the next chord.</summary>
    private static void Pad(double[] mix, double start, double length, double freq, double gain)
    {
        const double fade = 0.5;
        int from = (int)(start * SampleRate), count = (int)((length + fade) * SampleRate);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SampleRate;
            double env = Math.Min(1, t / fade) * Math.Clamp((length + fade - t) / fade, 0, 1);
            double phase = 2 * Math.PI * freq * t;
            // Mostly sine with a little triangle for warmth, and a slight detune for movement.
            double s = 0.7 * Math.Sin(phase) + 0.3 * Triangle(freq * 1.003 * t);
            mix[(from + i) % mix.Length] += gain * env * s;
        }
    }

    /// <summary>A short note that fades away exponentially.</summary>
    private static void Pluck(double[] mix, double start, double freq, double length, double gain, bool sine)
    {
        int from = (int)(start * SampleRate), count = (int)(length * SampleRate);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / SampleRate;
            double env = Math.Min(1, t / 0.008) * Math.Exp(-t * 4.5 / length) * Math.Clamp((length - t) / 0.05, 0, 1);
            double s = sine ? Math.Sin(2 * Math.PI * freq * t) : 0.6 * Math.Sin(2 * Math.PI * freq * t) + 0.4 * Triangle(freq * t);
            mix[(from + i) % mix.Length] += gain * env * s;
        }
    }

    private static double Triangle(double cycles)
    {
        double f = cycles - Math.Floor(cycles);
        return 4 * Math.Abs(f - 0.5) - 1;
    }

    private static short[] ToPcm(double[] mix)
    {
        double peak = 1e-9;
        foreach (var s in mix) peak = Math.Max(peak, Math.Abs(s));
        // Background music: well under full scale.
        double scale = 0.45 * short.MaxValue / peak;
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) pcm[i] = (short)Math.Round(mix[i] * scale);
        return pcm;
    }
}
