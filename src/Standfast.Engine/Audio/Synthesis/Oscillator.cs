namespace Standfast.Engine.Audio.Synthesis;

/// <summary>The raw material of a layer.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>An even hiss; it has no pitch.</summary>
    Noise,

    /// <summary>Noise that changes only as often as the pitch says: rumble when low, gravel when high.</summary>
    Grit,

    /// <summary>Random clicks, as many a second as the pitch says: sparks, debris, breaking shell.</summary>
    Crackle,
}

/// <summary>Runs through one wave, sample by sample.</summary>
internal struct Oscillator(Wave wave, Random random, float phase)
{
    private const float CrackleDecay = 0.9f;

    private float _phase = phase;
    private float _held;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Cycles by which a modulator pushes the phase.</param>
    public float Next(float step, float shift)
    {
        _phase += step;
        var wrapped = _phase >= 1;
        _phase = Fraction(_phase);
        var at = Fraction(_phase + shift);

        return wave switch
        {
            Wave.Sine => MathF.Sin(at * MathF.Tau),
            Wave.Triangle => 4 * Math.Abs(Fraction(at + 0.75f) - 0.5f) - 1,
            Wave.Saw => 2 * at - 1 - Edge(at, step),
            Wave.Square => (at < 0.5f ? 1 : -1) + Edge(at, step) - Edge(Fraction(at + 0.5f), step),
            Wave.Grit => _held = wrapped ? White() : _held,
            Wave.Crackle => _held = random.NextSingle() < step ? White() * 2 : Faded(_held),
            _ => White(),
        };
    }

    private readonly float White() => random.NextSingle() * 2 - 1;

    private static float Faded(float click) => Math.Abs(click) < 1e-6f ? 0 : click * CrackleDecay;

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>Rounds a wave's jump over the two samples beside it; a sharp jump would alias into false tones.</summary>
    private static float Edge(float at, float step)
    {
        if (at < step)
        {
            var after = at / step;
            return 2 * after - after * after - 1;
        }

        if (at > 1 - step)
        {
            var before = (at - 1) / step;
            return before * before + 2 * before + 1;
        }

        return 0;
    }
}
