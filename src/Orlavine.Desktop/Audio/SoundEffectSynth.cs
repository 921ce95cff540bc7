namespace Orlavine.Desktop;

/// <summary>
/// Writes the game's short sounds, 22050 Hz mono 16-bit, like the music: soft tones with quick attacks
/// and smooth tails (each starts and ends in silence, so none clicks), well under full scale. No sound
/// file ships with the game.
/// </summary>
internal static class SoundEffectSynth
{
    public const int SampleRate = 22050;
    /// <summary>The loudest any effect gets, as a share of full scale: under the music, never above it.</summary>
    public const double Peak = 0.42;

    public static short[] Generate(SoundEffect effect) => effect switch
    {
        // A soft tick: a short high sine that dies at once.
        SoundEffect.Press => Render(0.05, m => Tone(m, 0, 0.045, 1400, 0.9, decay: 90)),
        // Two bright notes, the second ringing: a coin landing.
        SoundEffect.Coin => Render(0.32, m =>
        {
            Tone(m, 0, 0.08, Note(83), 0.7, decay: 30, bell: true);
            Tone(m, 0.06, 0.26, Note(88), 0.9, decay: 14, bell: true);
        }),
        // A low thump under a bright pair of bells: goods bought.
        SoundEffect.Purchase => Render(0.42, m =>
        {
            Tone(m, 0, 0.12, Note(55), 0.8, decay: 28);
            Tone(m, 0.03, 0.3, Note(91), 0.55, decay: 10, bell: true);
            Tone(m, 0.09, 0.33, Note(96), 0.5, decay: 9, bell: true);
        }),
        // A rising major arpeggio with its last note held: a level reached.
        SoundEffect.LevelUp => Render(0.72, m =>
        {
            int[] notes = { 72, 76, 79, 84 };
            for (int i = 0; i < notes.Length; i++)
                Tone(m, i * 0.09, i == notes.Length - 1 ? 0.45 : 0.16, Note(notes[i]), 0.7, decay: i == notes.Length - 1 ? 5 : 14, bell: true);
        }),
        // Two chords, the second higher and longer: a reward claimed.
        SoundEffect.QuestClaimed => Render(0.62, m =>
        {
            foreach (int n in new[] { 67, 71, 74 }) Tone(m, 0, 0.16, Note(n), 0.4, decay: 16);
            foreach (int n in new[] { 72, 76, 79 }) Tone(m, 0.14, 0.46, Note(n), 0.45, decay: 6, bell: true);
        }),
        // Two falls of a two-tone siren, softened: the police.
        SoundEffect.Arrest => Render(0.9, m =>
        {
            for (int i = 0; i < 4; i++) Tone(m, i * 0.21, 0.2, i % 2 == 0 ? 880 : 660, 0.55, decay: 3, square: true);
        }),
        _ => Array.Empty<short>(),
    };

    public static double LengthSeconds(short[] pcm) => pcm.Length / (double)SampleRate;

    private static double Note(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    private static short[] Render(double seconds, Action<double[]> draw)
    {
        var mix = new double[(int)Math.Round(seconds * SampleRate)];
        draw(mix);
        double peak = 1e-9;
        foreach (double s in mix) peak = Math.Max(peak, Math.Abs(s));
        double scale = Peak * short.MaxValue / peak;
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) pcm[i] = (short)Math.Round(mix[i] * scale);
        return pcm;
    }

    /// <summary>
    /// A note from <paramref name="start"/> for <paramref name="length"/> seconds: a 4 ms rise, an
    /// exponential fall, and a 10 ms fade at its end. A bell adds a quiet octave; a square is softened
    /// to its first three odd harmonics.
    /// </summary>
    private static void Tone(double[] mix, double start, double length, double freq, double gain, double decay,
        bool bell = false, bool square = false)
    {
        int from = (int)(start * SampleRate), count = (int)(length * SampleRate);
        for (int i = 0; i < count && from + i < mix.Length; i++)
        {
            double t = (double)i / SampleRate;
            double env = Math.Min(1, t / 0.004) * Math.Exp(-t * decay) * Math.Clamp((length - t) / 0.01, 0, 1);
            double phase = 2 * Math.PI * freq * t;
            double s = square
                ? Math.Sin(phase) + Math.Sin(3 * phase) / 3 + Math.Sin(5 * phase) / 5
                : Math.Sin(phase) + (bell ? 0.3 * Math.Sin(2 * phase) : 0);
            mix[from + i] += gain * env * s;
        }
    }
}
