/*
 * Simulates and draws a pool of short-lived pictures for one node. Each LateUpdate first ages and
 * moves the live particles, then turns the time that has passed into a number of births, which
 * Emit appends; Draw makes one quad of each. The live ones are the first ParticleCount entries of
 * _particles, in no lasting order, because a death moves the last one into the gap. Positions and
 * velocities are in node space when Local is set and in world space otherwise, and Emit, Move and
 * Draw must agree on that.
 */
using Standfast.Engine.Graphics;

namespace Standfast.Engine.Particles;

/// <summary>
/// Sparks, smoke and the like in the world, on game time. Scaling the node scales the whole effect.
/// Playing, stopping or clearing a system does the same to those on the nodes under it.
/// </summary>
public sealed partial class ParticleSystem : Renderer, ILateUpdatable
{
    private Particle[] _particles = [];
    /// <summary>
    /// Seconds into the current run; below zero while Delay runs out.
    /// </summary>
    private float _time;
    /// <summary>
    /// The fraction of a particle that Rate has earned but not yet released, carried into the next
    /// frame.
    /// </summary>
    private float _owed;

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Whether this system or any under it is still playing.</summary>
    public bool IsAlive => AnyIn(Node, static system => system.IsPlaying);

    private float Scale => Node.WorldMatrix.X.Length();

    /// <summary>Starts from the beginning. Particles already in the air fly on.</summary>
    public void Play() => ForAllIn(Node, static system => system.Restart());

    /// <summary>Stops emitting. Particles already in the air fly on.</summary>
    public void Stop() => ForAllIn(Node, static system => system.IsEmitting = false);

    public void Clear() => ForAllIn(Node, static system => system.ParticleCount = 0);

    public void Emit(int count)
    {
        // What exceeds MaxParticles is dropped, not put off. The result is negative if the limit
        // was lowered below the live count, and the loop then does nothing.
        count = Math.Min(count, MaxParticles - ParticleCount);
        if (ParticleCount + count > _particles.Length)
        {
            Array.Resize(ref _particles, Math.Max(ParticleCount + count, _particles.Length * 2));
        }

        var dice = Stage.Current.Dice;
        // World particles take on the node's place, turn and scale once, at birth; local ones get
        // them in Draw, and so follow the node.
        var toWorld = Local ? Matrix4x4.Identity : Node.WorldMatrix;
        for (var i = 0; i < count; i++)
        {
            var (position, direction) = Emitter.Pick(Radius, Angle, dice);
            _particles[ParticleCount++] = new Particle(
                Vector3.Transform(position, toWorld),
                Vector3.TransformNormal(direction * Speed.Pick(dice), toWorld),
                Size.Pick(dice),
                Lifetime.Pick(dice),
                dice.NextSingle() * MathF.Tau,
                float.DegreesToRadians(Spin.Pick(dice)));
        }
    }

    public void LateUpdate()
    {
        var delta = GameTime.Delta;
        if (ParticleCount > 0)
        {
            Move(delta);
        }

        if (IsEmitting && delta > 0)
        {
            Release(delta);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (ParticleCount == 0)
        {
            return;
        }

        var world = Node.WorldMatrix;
        var toWorld = Local ? world : Matrix4x4.Identity;
        var axes = PictureAxes.Of(Facing, world, list.View);
        var scale = Scale;
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            var size = particle.Size * (Sizes?.Evaluate(particle.Age) ?? 1);
            // Streak builds on unit vectors, so the node's scale has to be multiplied in here.
            var (across, up) = Stretch > 0
                ? Streak(Vector3.TransformNormal(particle.Velocity, toWorld), size * scale, list.View)
                : Spun(axes, particle.Angle, size);
            // Without Colors the opacity is 1 - age²: still 0.75 at half life, but 0.19 at 0.9.
            var tint = Colors?.Evaluate(particle.Age).ToVector() ?? new Vector4(1, 1, 1, 1 - (particle.Age * particle.Age));
            var color = Blend.Premultiply(Color.ToVector() * tint);
            list.Add(DrawList.LayerOf(Facing, position), Quad.Around(new Picture(Shape, Sprite), position, across, up, color));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            // Restarts this system alone; Play would also restart those on the nodes below.
            Restart();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        ParticleCount = 0;
    }

    /// <summary>
    /// Acts on the first system of each node, and goes on below nodes that have none or are
    /// switched off.
    /// </summary>
    private static void ForAllIn(Node node, Action<ParticleSystem> action)
    {
        if (node.Get<ParticleSystem>() is { } system)
        {
            action(system);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            ForAllIn(node.Children[i], action);
        }
    }

    private static bool AnyIn(Node node, Func<ParticleSystem, bool> test)
    {
        var found = node.Get<ParticleSystem>() is { IsRunning: true } system && test(system);
        for (var i = 0; i < node.Children.Count && !found; i++)
        {
            found = AnyIn(node.Children[i], test);
        }

        return found;
    }

    private static PictureAxes Spun(PictureAxes axes, float angle, float size) =>
        new PictureAxes(axes.Across * size, axes.Up * size).Turned(angle);

    private PictureAxes Streak(Vector3 velocity, float size, in CameraView view)
    {
        var seen = velocity - (view.Forward * Vector3.Dot(velocity, view.Forward));
        // Flight straight along the view leaves nothing to normalise, so the view's up stands in.
        var along = seen.LengthSquared() > 1e-6f ? Vector3.Normalize(seen) : view.Up;
        return new PictureAxes(Vector3.Cross(along, view.Forward) * size, (along * size) + (seen * Stretch));
    }

    private void Restart()
    {
        IsEmitting = true;
        _time = -Delay;
        _owed = 0;
    }

    private void Move(float delta)
    {
        var fall = Gravity * (Local ? 1 : Scale) * delta;
        // Exponential, so two steps of 0.5 s slow a particle as much as one of 1 s.
        var slowing = MathF.Exp(-Drag * delta);
        // Backwards, because the last particle, which fills a dead one's place, has then already
        // been moved this frame.
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta / particle.Lifetime;
            // NaN counts as dead too: a zero Lifetime gives 0 / 0 when delta is zero.
            if (particle.Age is not < 1)
            {
                particle = _particles[--ParticleCount];
                continue;
            }

            particle.Velocity = (particle.Velocity * slowing) - new Vector3(0, fall, 0);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (fall > 0 && !Local && particle.Position.Y < 0)
            {
                // What falls stays where it lands.
                (particle.Position, particle.Velocity) = (particle.Position with { Y = 0 }, Vector3.Zero);
            }
        }
    }

    private void Release(float delta)
    {
        var from = _time;
        _time += delta;
        ReleaseBetween(from, _time);
        // With Duration 1, a step of 0.3 from 0.9 releases for 0.1 s above, then wraps to 0.2 and
        // releases for that. A long step may wrap several times; a zero Duration would never end
        // the loop.
        while (Loop && Duration > 0 && _time > Duration)
        {
            _time -= Duration;
            ReleaseBetween(0, _time);
        }

        IsEmitting = Loop || _time <= Duration;
    }

    private void ReleaseBetween(float from, float to)
    {
        _owed += Rate * Math.Max(0, Math.Min(to, Duration) - Math.Max(from, 0));
        var count = (int)_owed;
        _owed -= count;
        // The start counts as inside the step and the end does not, so a burst on the border of
        // two frames fires once.
        count += from <= 0 && to > 0 ? Burst : 0;
        foreach (var burst in Bursts)
        {
            count += from <= burst.Time && to > burst.Time ? burst.Count : 0;
        }

        if (count > 0)
        {
            Emit(count);
        }
    }
}
