namespace Standfast.Engine.Ui;

/// <summary>Draws the particles of one emitter to its node, faster and faster, and reports each one that arrives.</summary>
public class ParticleMagnet : Component, IUpdatable
{
    public event Action? OnAttracted;

    public UiParticles? ParticleSystem { get; set; }

    /// <summary>The share of its life for which a particle flies free before it is pulled.</summary>
    public float Delay { get; set; } = 0.35f;

    /// <summary>The share of its life by which a particle has arrived, however far it had to come.</summary>
    public float Arrival { get; set; } = 0.75f;

    public void Update()
    {
        if (ParticleSystem is not { IsRunning: true } emitter)
        {
            return;
        }

        var target = emitter.Node.FromScreen(new Vector2(Node.Position.X, Node.Position.Y));
        for (var i = emitter.ParticleCount - 1; i >= 0; i--)
        {
            if (Pull(ref emitter.Particles[i], target, emitter.FrameSeconds))
            {
                emitter.RemoveAt(i);
                OnAttracted?.Invoke();
            }
        }
    }

    private bool Pull(ref UiParticle particle, Vector2 target, float seconds)
    {
        var flight = particle.Lifetime * (Arrival - Delay);
        var progress = (particle.Age - (particle.Lifetime * Delay)) / flight;
        if (progress is > 0 and < 1)
        {
            // The way still to go shrinks as 1 - progress², so the pull starts gently and ends on time.
            var before = MathF.Max(progress - (seconds / flight), 0);
            particle.Position = Vector2.Lerp(target, particle.Position, (1 - (progress * progress)) / (1 - (before * before)));
        }

        return progress >= 1;
    }
}
