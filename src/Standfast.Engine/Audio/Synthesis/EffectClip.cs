/*
 * Turns a recipe into finished samples within one Bake call. RenderLayers sums the struck layers
 * into a buffer with room for the tail, then drive, echo, room and offset removal rewrite that
 * buffer in place. A looping recipe is folded to its loop length before levelling, because the
 * folded tail adds to the loudness that is measured.
 */
namespace Standfast.Engine.Audio.Synthesis;

/// <summary>One variant of a recipe. Its number seeds its noise, so it sounds the same in every run.</summary>
internal sealed class EffectClip(SoundRecipe recipe, int variant) : AudioClip
{
    private const float TargetLoudness = 0.2f;
    private const float LoudnessWindowSeconds = 0.05f;
    private const float MaxPeak = 0.95f;
    private const float Inaudible = 0.0008f;

    protected override Waveform Bake()
    {
        var samples = RenderLayers();
        Drive(samples);
        AddSpace(samples);
        RemoveOffset(samples);

        var shaped = recipe.Loop is { } seconds ? Fold(samples, Waveform.FramesIn(seconds)) : samples;
        var loudness = Math.Max(Levels.Loudness(shaped, LoudnessWindowSeconds), Inaudible);
        // The smaller gain wins, so a spiky sound stays below the target loudness: at loudness
        // 0.05 and peak 0.5 the choice is 4 or 1.9, and 1.9 is used. Silence has a peak of zero,
        // which makes the second gain infinite and leaves the first.
        Levels.Scale(shaped, Math.Min(TargetLoudness / loudness, MaxPeak / Levels.Peak(shaped)));
        return new Waveform(recipe.Loop is null ? TrimTail(shaped) : shaped);
    }

    private float[] RenderLayers()
    {
        var random = new Random(variant + 1);
        var shift = Levels.Ratio(recipe.Transpose);
        // Variant 0 draws nothing here and keeps the recipe's exact pitch and length.
        float Stray() => variant == 0 ? 1 : 1 + recipe.Spread * (random.NextSingle() * 2 - 1);

        // The array fixes the strikes: a lazy query would draw new random values in each of the
        // two passes below.
        var struck = recipe.Layers.Select(layer => (layer, strike: new Strike(shift * Stray(), shift * Stray(), recipe.Stretch * Stray())))
            .ToArray();
        var tail = Waveform.FramesIn(Math.Max(recipe.Echo?.Seconds ?? 0, recipe.Room?.Seconds ?? 0) + 0.02f);
        var samples = new float[struck.Select(part => part.strike.FramesOf(part.layer)).DefaultIfEmpty().Max() + tail];
        foreach (var (layer, strike) in struck)
        {
            new LayerRenderer(layer, strike, random).AddTo(samples);
        }

        return samples;
    }

    private void Drive(Span<float> samples)
    {
        if (recipe.Drive <= 0)
        {
            return;
        }

        var peak = Math.Max(Levels.Peak(samples), Inaudible);
        foreach (ref var sample in samples)
        {
            sample = Levels.Drive(sample / peak, recipe.Drive);
        }
    }

    private void AddSpace(Span<float> samples)
    {
        if (recipe.Echo is { } echo)
        {
            var line = new DelayLine(echo.Delay, echo.Feedback, brightness: 0.5f);
            foreach (ref var sample in samples)
            {
                sample += line.Next(sample) * echo.Mix;
            }
        }

        if (recipe.Room is { } room)
        {
            var reverb = new Reverb(room.Seconds);
            foreach (ref var sample in samples)
            {
                sample += reverb.Next(sample) * room.Mix;
            }
        }
    }

    /// <summary>What lies below hearing would only use up the mix's headroom.</summary>
    private static void RemoveOffset(Span<float> samples)
    {
        var filter = new Filter();
        filter.Tune(cutoff: 30, resonance: 0.7f);
        foreach (ref var sample in samples)
        {
            sample = filter.Next(sample).High;
        }
    }

    private static float[] Fold(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            // Whatever rings past the loop's end lands on its start, so the seam carries the tail:
            // with 100 frames, sample 250 is added to frame 50.
            loop[i % frames] += samples[i];
        }

        return loop;
    }

    private static ReadOnlySpan<float> TrimTail(float[] samples) =>
        samples.AsSpan(0, Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1);
}
