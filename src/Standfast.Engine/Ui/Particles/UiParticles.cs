using System.Runtime.InteropServices;
using Standfast.Engine.Graphics;

namespace Standfast.Engine.Ui;

/// <summary>Pictures thrown from anywhere in its rectangle: coins, sparkles, confetti. Ranges are written <c>[from, to]</c>.</summary>
public sealed class UiParticles : Graphic, IUpdatable
{
    private readonly List<UiParticle> _particles = [];
    private float _time;
    private float _owed;
    private int _cyclesDone;

    public Sprite? Sprite { get; set; }

    /// <summary>The size of a particle of scale 1. Without a sprite it is a plain rectangle.</summary>
    public Vector2 Size { get; set; } = new(64);

    public bool PlayOnEnable { get; set; } = true;

    public bool Loop { get; set; }

    public bool Unscaled { get; set; }

    /// <summary>Seconds of steady emission. A burst always runs all its cycles, even past this.</summary>
    public float Duration { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public UiBurst Burst { get; set; } = new();

    public Vector2 Lifetime { get; set; } = Vector2.One;

    public Vector2 Speed { get; set; }

    /// <summary>The way particles leave, in degrees: 0 is right, 90 up.</summary>
    public Vector2 Heading { get; set; } = new(0, 360);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    public float Gravity { get; set; }

    public float Drag { get; set; }

    /// <summary>Each particle takes one of these, when there are any.</summary>
    public List<Color> Colors { get; set; } = [];

    /// <summary>Seconds that a new particle takes to grow to its size.</summary>
    public float Grow { get; set; } = 0.1f;

    /// <summary>Seconds before its end in which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.3f;

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || ParticleCount > 0;

    public int ParticleCount => _particles.Count;

    public Span<UiParticle> Particles => CollectionsMarshal.AsSpan(_particles);

    internal float FrameSeconds => Unscaled ? GameTime.UnscaledDelta : GameTime.Delta;

    public void Play() => (IsEmitting, _time, _owed, _cyclesDone) = (true, 0, 0, 0);

    /// <summary>Ends the emission; particles in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Update()
    {
        var seconds = FrameSeconds;
        Move(seconds);
        if (IsEmitting)
        {
            Emit(seconds);
        }
    }

    internal void RemoveAt(int index) => _particles.RemoveAt(index);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    private static float Pick(Vector2 range) => Rng.Range(range.X, range.Y);

    private void Move(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref Particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
            {
                RemoveAt(i);
            }
        }
    }

    private void Emit(float seconds)
    {
        _time += seconds;
        _owed += Loop || _time <= Duration ? Rate * seconds : 0;
        for (; _cyclesDone < Burst.Cycles && _time >= _cyclesDone * Burst.Interval; _cyclesDone++)
        {
            _owed += Burst.Count;
        }

        for (; _owed >= 1; _owed--)
        {
            _particles.Add(NewParticle());
        }

        if (_time >= Duration && _cyclesDone >= Burst.Cycles)
        {
            (IsEmitting, _time, _cyclesDone) = (Loop, 0, 0);
        }
    }

    private UiParticle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Heading)));
        return new UiParticle
        {
            Position = RectNode.Rect.PointAt(new Vector2(Rng.Value, Rng.Value)),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Lifetime = Pick(Lifetime),
            Scale = Pick(Scale),
            Spin = Pick(Spin),
            Color = Colors.Count > 0 ? Colors[Rng.Range(0, Colors.Count)] : Color.White,
        };
    }
}
