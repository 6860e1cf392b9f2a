using Standfast.Engine.Audio;

namespace Standfast.Tests.Audio;

public sealed class LoudnessGaugeTests
{
    [Theory]
    [InlineData(1.0, 0.0, 0, -3.01)] // a full-scale tone on one side
    [InlineData(0.5, 0.5, 0, -6.02)] // a tone at half scale on both
    [InlineData(1.0, 0.0, 10, -3.01)] // a murmur 40 dB down, as long as the tone, is not part of the programme
    public void A_tone_at_a_kilohertz_reads_as_loud_as_it_is_whatever_murmur_follows(double left, double right, int murmurSeconds, double lufs)
    {
        var gauge = new LoudnessGauge();

        gauge.Hear(Tone(seconds: 10, left, right));
        gauge.Hear(Tone(murmurSeconds, left / 100, right / 100));

        Assert.Equal(lufs, gauge.Integrated, tolerance: 0.1);
    }

    private static float[] Tone(int seconds, double left, double right)
    {
        var samples = new float[Waveform.SampleRate * seconds * 2];
        for (var frame = 0; frame < samples.Length / 2; frame++)
        {
            var wave = Math.Sin(2 * Math.PI * 1000 * frame / Waveform.SampleRate);
            (samples[2 * frame], samples[(2 * frame) + 1]) = ((float)(left * wave), (float)(right * wave));
        }

        return samples;
    }
}
