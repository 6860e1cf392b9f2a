/*
 * Each late update moves two marker nodes, one to the hero that BattleService reports and one to
 * that hero's CurrentTarget, and Mark hides a marker whose object is null.
 */
using Standfast.Levels;

namespace Standfast.Heroes;

/// <summary>Keeps one ring under the hero and another under the enemy he is aiming at.</summary>
public sealed class PlayerTargetView : Component, ILateUpdatable
{
    [Designer] private Node _playerSelection = null!;
    [Designer] private Node _targetSelection = null!;

    private BattleService _battleService = null!;

    public void Construct(BattleService battleService) => _battleService = battleService;

    public void LateUpdate()
    {
        var hero = _battleService.Hero;
        Mark(_playerSelection, hero);
        if (hero is not null)
        {
            Mark(_targetSelection, hero.CurrentTarget);
        }
    }

    private static void Mark(Node marker, LevelObject? obj)
    {
        // Set on both paths, so a ring hidden for want of a target shows again with the next one.
        marker.Active = obj is not null;
        if (obj is not null)
        {
            marker.Position = obj.Position;
        }
    }
}
