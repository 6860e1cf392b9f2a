/*
 * Animates a blast's ring: Fadeout shows the node and runs a tween that calls Spread with progress
 * from 0 to 1, then hides the node. Radius has to be set before that, since Spread scales the ring
 * by it.
 */
using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;
using Standfast.Timing;

namespace Standfast.Projectiles;

/// <summary>The ring of a blast: it spreads as far as the damage reached, and fades on the way.</summary>
public sealed class NovaView : Component
{
    private static readonly int TintColor = ShaderProperty.Id("_TintColor");

    [Designer] private MeshRenderer _nova = null!;
    [Designer] private UTimespan _fadeTime = TimeSpan.FromSeconds(1);
    [Designer] private Color _tintColorFrom = Color.White;
    [Designer] private Color _tintColorTo = Color.Black;

    private readonly PropertyBlock _properties = new();

    public float Radius { get; set; }

    public void Fadeout()
    {
        Node.KillTweens();
        Node.Active = true;
        // Sets the starting size and colour at once, so that a reused ring does not show its last
        // state before the tween's first step.
        Spread(0);
        Tween.Value(0f, 1f, (float)((TimeSpan)_fadeTime).TotalSeconds, Spread).OwnedBy(Node).OnComplete(() => Node.Active = false);
    }

    private void Spread(float progress)
    {
        var size = Maths.Clamp01(progress);
        // With a radius of 4, progress 0.5 gives a scale of (2, 0.5, 2).
        Node.LocalScale = new Vector3(Radius * size, size, Radius * size);
        _properties.SetColor(TintColor, Color.Lerp(_tintColorFrom, _tintColorTo, progress));
        _nova.SetPropertyBlock(_properties);
    }
}
