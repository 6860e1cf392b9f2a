namespace Standfast.Tests.Audio;

/// <summary>
/// Integrated loudness of interleaved stereo, in LUFS: the signal is weighted as the ear hears it (a lift above 1.5 kHz, a cut of
/// the deep bass), measured in blocks of 400 ms that overlap by three quarters, and only the blocks that take part in the
/// programme are averaged: nothing under -70 LUFS, and nothing 10 LU under the average of the rest.
/// </summary>
public sealed class LoudnessGauge
{
    private const int Channels = 2;
    private const int SampleRate = 44100;
    private const int StepFrames = SampleRate / 10;
    private const int StepsPerBlock = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    private readonly Weighting[] _weightings = [new(), new()];
    private readonly List<double> _stepPowers = [];
    private double _stepPower;
    private int _stepFrames;

    /// <summary>The largest sample heard, before any weighting.</summary>
    public float Peak { get; private set; }

    public double Integrated
    {
        get
        {
            var blocks = Enumerable.Range(0, Math.Max(0, _stepPowers.Count - StepsPerBlock + 1))
                .Select(start => _stepPowers.Skip(start).Take(StepsPerBlock).Sum() / (StepFrames * StepsPerBlock))
                .Where(power => Lufs(power) > AbsoluteGate)
                .ToList();
            if (blocks.Count == 0)
            {
                return double.NegativeInfinity;
            }

            var threshold = Lufs(blocks.Average()) + RelativeGate;
            return Lufs(blocks.Where(power => Lufs(power) > threshold).Average());
        }
    }

    public void Hear(ReadOnlySpan<float> interleaved)
    {
        for (var i = 0; i + 1 < interleaved.Length; i += Channels)
        {
            for (var channel = 0; channel < Channels; channel++)
            {
                var sample = interleaved[i + channel];
                Peak = Math.Max(Peak, Math.Abs(sample));
                var weighted = _weightings[channel].Filter(sample);
                _stepPower += weighted * weighted;
            }

            if (++_stepFrames == StepFrames)
            {
                _stepPowers.Add(_stepPower);
                (_stepPower, _stepFrames) = (0, 0);
            }
        }
    }

    private static double Lufs(double power) => -0.691 + (10 * Math.Log10(power));

    /// <summary>A high shelf of +4 dB over the head's effect, then a high pass at 38 Hz, as two biquads.</summary>
    private sealed class Weighting
    {
        private readonly Biquad _shelf = Biquad.HighShelf(1681.974450955533, gainDb: 3.999843853973347, q: 0.7071752369554196);
        private readonly Biquad _highPass = Biquad.HighPass(38.13547087602444, q: 0.5003270373238773);

        public double Filter(double sample) => _highPass.Filter(_shelf.Filter(sample));
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public static Biquad HighShelf(double hertz, double gainDb, double q)
        {
            var k = Math.Tan(Math.PI * hertz / SampleRate);
            var high = Math.Pow(10, gainDb / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + (k / q) + (k * k);
            return new Biquad(
                (high + (band * k / q) + (k * k)) / a0,
                2 * ((k * k) - high) / a0,
                (high - (band * k / q) + (k * k)) / a0,
                2 * ((k * k) - 1) / a0,
                (1 - (k / q) + (k * k)) / a0);
        }

        public static Biquad HighPass(double hertz, double q)
        {
            var k = Math.Tan(Math.PI * hertz / SampleRate);
            var a0 = 1 + (k / q) + (k * k);
            return new Biquad(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        public double Filter(double x)
        {
            var y = (b0 * x) + (b1 * _x1) + (b2 * _x2) - (a1 * _y1) - (a2 * _y2);
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
