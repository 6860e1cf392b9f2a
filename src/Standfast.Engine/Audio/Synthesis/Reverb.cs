namespace Standfast.Engine.Audio.Synthesis;

/// <summary>The ring of a room: echoes of unrelated lengths side by side, then smeared into a wash.</summary>
/// <param name="seconds">How long the ring takes to die away.</param>
/// <param name="size">Scales the room; two slightly different sizes make a stereo pair.</param>
internal sealed class Reverb(float seconds, float size = 1)
{
    private static readonly float[] EchoSeconds = [0.0241f, 0.0283f, 0.0317f, 0.0359f, 0.0401f, 0.0443f];

    private readonly DelayLine[] _echoes =
        [.. EchoSeconds.Select(delay => new DelayLine(delay * size, MathF.Pow(0.001f, delay * size / seconds), brightness: 0.6f))];

    private readonly DelayLine[] _diffusers = [new(0.0113f * size, 0.6f, 1), new(0.0047f * size, 0.6f, 1), new(0.0017f, 0.6f, 1)];
    private float _bass;

    public float Next(float sample)
    {
        // Bass in a reverb is only mud.
        _bass += (sample - _bass) * 0.03f;

        var wash = 0f;
        foreach (var echo in _echoes)
        {
            wash += echo.Next(sample - _bass);
        }

        foreach (var diffuser in _diffusers)
        {
            wash = diffuser.Diffuse(wash);
        }

        return wash / _echoes.Length * 2;
    }
}
