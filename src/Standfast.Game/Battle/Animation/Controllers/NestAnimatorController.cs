using Standfast.Enemies;
using Standfast.Engine.Graphics;

namespace Standfast.Animations;

/// <summary>A nest never walks, so its controller only lends out its body, and makes it blink when it is hit.</summary>
public sealed class NestAnimatorController : AnimatorController
{
    [Designer] private Node _nest = null!;
    [Designer] private Renderer _nestRenderer = null!;

    public override Node Animator => _nest;

    protected override IReadOnlyList<Renderer> Renderers => field ??= [_nestRenderer];

    protected override IDamageFlashLook DamageFlashLook => EnemyVisualizationSettings.Instance;
}
