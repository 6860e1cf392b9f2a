/*
 * Aims the particles and gibs along a given direction and starts them afresh, and separately shows
 * or hides them all. Activate does not switch nodes on, so after a disable SetVisible(true) has to
 * come before the next burst can be seen.
 */
using Standfast.Engine.Particles;
using Standfast.Utils;

namespace Standfast.Views;

/// <summary>Bursts an enemy into spray and gibs along the shot that killed it.</summary>
public sealed class CruelDeathController : Component
{
    [Designer] private ParticleSystem[] _particles = [];
    [Designer] private BallisticGib[] _gibs = [];
    [Designer] private float _gibsAngle = 15;

    public void SetVisible(bool isVisible)
    {
        foreach (var particles in _particles)
        {
            particles.Node.Active = isVisible;
            if (isVisible)
            {
                particles.Play();
            }
            else
            {
                particles.Stop();
            }
        }

        foreach (var gib in _gibs)
        {
            gib.Node.Active = isVisible;
        }
    }

    public void Activate(Vector3 direction)
    {
        // A trap, or a blast right underfoot, kills from no direction at all.
        direction = direction == Vector3.Zero ? -Node.Forward : direction;
        foreach (var particles in _particles)
        {
            // Stopped and cleared before the turn, so that nothing of an earlier burst is left in
            // the new one.
            particles.Stop();
            particles.Clear();
            particles.Node.Rotation = Quaternion.LookAlong(direction);
            particles.Play();
        }

        foreach (var gib in _gibs)
        {
            // Each gib draws its own direction around the shot, which spreads them out.
            gib.Activate(RotationHelper.GetRandomDirection(direction, _gibsAngle));
        }
    }

    protected override void OnDisable() => SetVisible(false);
}
