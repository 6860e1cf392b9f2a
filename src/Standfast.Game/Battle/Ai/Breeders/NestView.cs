/*
 * Plays a feedback whenever the nest's AI reports a release, listening from Activate until
 * Dispose.
 */
using Standfast.Enemies;
using Standfast.Engine.Feedback;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>Shows a nest, which heaves at each release.</summary>
public sealed class NestView : LevelObjectView
{
    [Designer] private FeedbackPlayer? _spawnFeedback;

    private NestAi? _nest;

    public override void Dispose()
    {
        base.Dispose();
        _nest?.Spawned -= OnNestSpawned;
        _nest = null;
    }

    protected override void Activate()
    {
        base.Activate();
        // Binding this view to an enemy with any other AI throws here, at activation, and not at
        // the first release.
        _nest = ((Enemy)Model).Ai as NestAi ?? throw new InvalidOperationException($"Model {Model} does not have nest ai");
        _nest.Spawned += OnNestSpawned;
    }

    private void OnNestSpawned() => _spawnFeedback?.Play();
}
