using Standfast.Engine.Feedback;
using Standfast.Heroes;
using Standfast.UI.Core;

namespace Standfast.UI.Battle;

/// <summary>Reddens the edges of the screen when the hero is hurt, and for longer when he falls.</summary>
public sealed class PlayerDamageIndicator : UIBase
{
    [Designer] private FeedbackPlayer _damageFeedback = null!;
    [Designer] private FeedbackPlayer _deathFeedback = null!;

    private SignalBus _bus = null!;

    public void Construct(SignalBus bus) => _bus = bus;

    protected override void Subscribe() => Subscriptions.Signal<PlayerDamaged>(_bus, OnPlayerDamaged);

    private void OnPlayerDamaged(PlayerDamaged hit) => (hit.CurrentHealth <= 0 ? _deathFeedback : _damageFeedback).Play();
}
