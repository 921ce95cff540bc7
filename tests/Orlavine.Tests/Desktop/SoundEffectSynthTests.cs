using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class SoundEffectSynthTests
{
    /// <summary>
    /// Every effect is short, under the music's loudness, and starts and ends in silence (a sound cut off
    /// mid-wave clicks); each is its own, and a press is the shortest of all.
    /// </summary>
    [Fact]
    public void Each_effect_is_short_soft_and_free_of_clicks()
    {
        var all = Enum.GetValues<SoundEffect>().ToDictionary(e => e, SoundEffectSynth.Generate);
        foreach (var (effect, pcm) in all)
        {
            double seconds = SoundEffectSynth.LengthSeconds(pcm);
            Assert.InRange(seconds, 0.03, 1.0);
            int peak = pcm.Max(s => Math.Abs((int)s));
            Assert.InRange(peak, (int)(0.3 * short.MaxValue), (int)(SoundEffectSynth.Peak * short.MaxValue) + 1);
            Assert.True(Math.Abs((int)pcm[0]) < 200 && Math.Abs((int)pcm[^1]) < 200, $"{effect} starts or ends with a click");
        }
        Assert.Equal(all.Count, all.Values.Select(p => p.Length).Distinct().Count());
        Assert.Equal(all[SoundEffect.Press].Length, all.Values.Min(p => p.Length));
    }
}
