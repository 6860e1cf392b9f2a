using Standfast.Bonuses;
using Standfast.Enemies;
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.UI.Inventory;
using Standfast.Utils;
using Standfast.Weapons;

namespace Standfast.Tools.Play;

/// <summary>
/// Fights like a decent human: he looks five times a second, his hands follow one look later, and now and then his
/// attention lapses. Of standing and the eight directions he picks whatever promises the least harm.
/// </summary>
/// <param name="knows">Whether he knows what a bonus on the ground is good for; one that he does not know he leaves lying.</param>
internal sealed class Pilot(ScriptedGame game, Hands hands, Random whim, Func<BonusObject, bool>? knows = null)
{
    private const float ReactionSeconds = 0.2f;
    private const float ForesightSeconds = 0.9f;
    private const float ForesightStep = 0.1f;
    private const float LapseChance = 0.15f;
    private const float CostOfNotFiring = 9f;
    private const float CostOfOwnShots = 150f;
    private const float CostOfWall = 3f;
    private const float WallDistance = 2.5f;
    private const float PullOfGoal = 5f;
    private const float UnderfootRange = 0.8f;
    private const float CloseRange = 6f;
    private const float LongRange = 13f;

    private static readonly Vector2[] Moves =
        [Vector2.Zero, new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    private readonly BattleService _battle = game.Resolve<BattleService>();
    private readonly Dangers _dangers = new();
    private LevelObject? _passedOver;
    private Vector2 _move;
    private float _secondsRunning;

    public void Act()
    {
        var (level, hero) = (_battle.Level, _battle.Player);
        hands.Walk(_move);
        _dangers.Look(level, ReactionSeconds, hero.Weapon.IsReloading ? 1f : Firepower(hero.Weapon) * hero.PlayerSettings.AttackMultiplier);

        // Running solves nothing, and the longer he has run the more he will risk for a stand.
        _secondsRunning = _move == Vector2.Zero ? _secondsRunning * 0.8f : _secondsRunning + ReactionSeconds;

        var goal = FindGoal(level, hero);
        if (goal is ChangeWeaponBonusObject && game.Find<ItemView>() is { } card)
        {
            game.Click(card);
        }
        else if (goal is ChangeWeaponBonusObject && Vector3.Distance(goal.Position, hero.Position) < UnderfootRange)
        {
            // Of two drops in one place only the one touched last is offered; he does not wait for the other.
            _passedOver = goal;
        }

        if (whim.NextSingle() >= LapseChance)
        {
            var costOfMoving = CostOfMoving(hero);
            _move = Moves.MinBy(move => Cost(move, level, hero, goal) + (move == Vector2.Zero ? 0f : costOfMoving));
        }

        game.Run(ReactionSeconds);
    }

    private static bool IsTarget(LevelObject obj) =>
        obj is Enemy { State: LevelObjectState.Activated } && !obj.Features.Has<InvulnerableFeature>() && !obj.Features.Has<ShieldFeature>();

    private static float Firepower(Weapon weapon) =>
        Firepower(weapon.Settings.BaseSettings) * weapon.Settings.Damage / weapon.Settings.BaseSettings.Damage;

    private static float Firepower(IWeaponSettings weapon) =>
        weapon.Damage * MathF.Max(1f, weapon.ShotsCount * 0.7f) * weapon.ClipSize
        / (float)((weapon.Cooldown * (weapon.ClipSize - 1)) + weapon.ReloadDuration).TotalSeconds;

    private LevelObject? FindGoal(Level level, Player hero)
    {
        var range = hero.Weapon.Settings.ShotsCount > 1 ? CloseRange : LongRange;
        var target = level.Objects.Where(IsTarget).MinBy(DistanceTo);
        var bonuses = level.Objects.OfType<BonusObject>().Where(bonus => bonus != _passedOver && knows?.Invoke(bonus) != false);
        return bonuses.Where(bonus => IsWanted(bonus, hero, isFighting: target is not null)).MinBy(DistanceTo)
            ?? level.Objects.FirstOrDefault(obj => obj is ExitPortal)
            ?? (target is not null && DistanceTo(target) > range ? target : null);

        float DistanceTo(LevelObject obj) => Vector3.Distance(obj.Position, hero.Position);
    }

    private static bool IsWanted(BonusObject bonus, Player hero, bool isFighting) => !bonus.IsIssued && bonus switch
    {
        HealBonusObject => hero.Health < hero.PlayerSettings.Health,
        ChangeWeaponBonusObject drop =>
            Firepower(WeaponSettingsStorage.Instance.Get(drop.WeaponItemLevelId!)) > Firepower(hero.Weapon.Settings.BaseSettings),
        _ => isFighting,
    };

    private float CostOfMoving(Player hero)
    {
        var target = hero.CurrentTarget ?? game.Resolve<Targeter>().GetNearestEnemy();
        if (target is null || hero.Weapon.IsReloading)
        {
            return 0f;
        }

        // Standing would fire into a shield, and the shots would come straight back.
        return target.Features.Has<ShieldFeature>() ? -CostOfOwnShots : CostOfNotFiring * (1f + (_secondsRunning * _secondsRunning / 4f));
    }

    private float Cost(Vector2 move, Level level, Player hero, LevelObject? goal)
    {
        var (bounds, place, cost) = (level.LevelConfig.MapBounds, hero.Position.XZ(), 0f);
        var nearestToGoal = float.MaxValue;
        for (var seconds = ForesightStep; seconds <= ForesightSeconds; seconds += ForesightStep)
        {
            var heading = (seconds <= ReactionSeconds ? _move : move).Normalized;
            place = Vector2.Clamp(place + (heading * hero.PlayerSettings.Speed * ForesightStep), bounds.Min, bounds.Max);
            cost += _dangers.FearAt(place, seconds, isFiring: move == Vector2.Zero) * (1f - (seconds / 2f));
            if (goal is not null && seconds > ReactionSeconds)
            {
                nearestToGoal = MathF.Min(nearestToGoal, Vector2.Distance(place, goal.Position.XZ()));
            }
        }

        var toWalls = Vector2.Min(place - bounds.Min, bounds.Max - place);
        var cornering = Vector2.Max(Vector2.Zero, new Vector2(WallDistance) - toWalls);
        return cost + (goal is null ? CostOfWall * (cornering.X + cornering.Y) : PullOfGoal * nearestToGoal);
    }
}
