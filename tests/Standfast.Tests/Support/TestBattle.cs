using Standfast.Bonuses;
using Standfast.Campaigns;
using Standfast.Enemies;
using Standfast.Engine.Inputs;
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Rewards;
using Standfast.State.States;
using Standfast.UI.Battle;
using Standfast.UI.Widgets;
using Standfast.Views;
using Standfast.Weapons;

namespace Standfast.Tests;

/// <summary>The whole game in the middle of a battle, with short ways to put things on the field.</summary>
public sealed class TestBattle : TestGame
{
    private readonly HashSet<Key> _held = [];
    private bool _holdsFire;

    private TestBattle(int seed, int framesPerSecond, Func<HostOptions, HostOptions>? configure = null)
        : base(configure, seed) => Step = 1f / framesPerSecond;

    public BattleService Battle => Resolve<BattleService>();

    public Level Level => Battle.Level;

    public Player Hero => Battle.Player;

    /// <summary>An empty arena with the hero at its centre. He does not shoot until he is given a weapon with <see cref="Arm"/>.</summary>
    /// <param name="canEnd">Whether the last enemy's or the hero's end decides the level.</param>
    public static TestBattle Start(
        ILevelConfig? level = null, bool canEnd = false, int seed = 1, int framesPerSecond = 60, Func<HostOptions, HostOptions>? configure = null)
    {
        var battle = new TestBattle(seed, framesPerSecond, configure);
        battle.Launch(scene: null);
        battle.Resolve<RewardService>().InitializeCurrent();

        level ??= new TestLevel();
        battle.Battle.LoadLevel(level, new BattleContext(BattleMode.CheatLevelLoader, false, level, IsInfinite: !canEnd));
        battle.Battle.Activate();
        battle._holdsFire = true;
        battle.PlaceHero(Vector3.Zero);
        battle.Frame();
        return battle;
    }

    /// <summary>The first level of a real campaign, as a new player would find it.</summary>
    public static TestBattle StartCampaign(string campaignId, int seed = 1, int framesPerSecond = 60)
    {
        var battle = new TestBattle(seed, framesPerSecond);
        battle.Launch(scene: null);
        battle.Resolve<CampaignManager>().Start(campaignId);
        battle.Frame();
        return battle;
    }

    /// <summary>The very first start of the game.</summary>
    public static TestBattle StartNewPlayer(int seed = 1, int framesPerSecond = 60)
    {
        var battle = new TestBattle(seed, framesPerSecond);
        battle.Launch();
        battle.Frame();
        return battle;
    }

    public List<T> All<T>() => [.. Level.Objects.OfType<T>()];

    public T ViewOf<T>(LevelObject obj)
        where T : LevelObjectView => Resolve<ViewService>().GetView<T>(obj);

    public Weapon Arm(string weaponKey = "pistol_1")
    {
        _holdsFire = false;
        return Hero.Weapon = Resolve<WeaponFactory>().Create(new WeaponState(weaponKey, Hero.Weapon.Settings.ModifierKeys));
    }

    public void PlaceHero(Vector3 position) => Hero.Position = ViewOf<PlayerView>(Hero).Node.Position = position;

    /// <summary>Adds an enemy as a spawn point would: it acts once it has faded in.</summary>
    public Enemy Add(string type, Vector3 position)
    {
        var enemy = Resolve<EnemyFactory>().Create(position, Quaternion.LookAlong(Hero.Position - position), type);
        Level.Add(enemy);
        return enemy;
    }

    /// <summary>Adds an enemy and waits until it has faded in.</summary>
    public Enemy Spawn(string type, Vector3 position)
    {
        var enemy = Add(type, position);
        RunUntil(() => enemy.State == LevelObjectState.Activated);
        return enemy;
    }

    /// <summary>An active enemy that does not walk.</summary>
    public Enemy Dummy(Vector3 position, int health = 1000)
    {
        var enemy = Add("skitter", position);
        enemy.Health = health;
        enemy.EnemySettings.Speed = 0;
        RunUntil(() => enemy.State == LevelObjectState.Activated);
        return enemy;
    }

    /// <summary>Dummies in a row straight ahead of the hero, three units apart.</summary>
    public List<Enemy> LineUp(int[] health) =>
        [.. health.Select((points, i) => Dummy(Hero.Position + (Vector3.Forward * 3 * (i + 1)), points))];

    /// <summary>Sends one bullet straight ahead from the hero.</summary>
    public Projectile Fire(float damage, bool piercing = false, float speed = 30) =>
        Launch("projectiles/bullet", Hero.Position, Hero.Position + Vector3.Forward, speed, damage, piercing);

    public Projectile Launch(
        string projectile, Vector3 from, Vector3 to, float speed, float damage = 1, bool piercing = false, object? context = null)
    {
        var direction = Aiming.Level(from, to);
        var shot = Resolve<ProjectileFactory>().Create(new ProjectileParams(
            Assets.Load<ProjectileSettings>(projectile),
            direction * speed,
            new SingleDamage(damage, direction, repulsion: 0, speed),
            from,
            piercing,
            Repulsion: 0,
            to,
            context));
        Level.AddActivated(shot);
        return shot;
    }

    public BonusObject Drop(string kind, Vector3 position)
    {
        var bonus = Resolve<BonusFactory>().Create(Assets.Load<BonusSettings>($"bonuses/{kind}"));
        var drop = Resolve<BonusObjectFactory>().Create(bonus, position);
        Level.AddActivated(drop);
        return drop;
    }

    public void Kill(LevelObject obj) => obj.Damage(new SingleDamage(obj.Health));

    /// <summary>Holds exactly these keys from the next frame on.</summary>
    public void Hold(params Key[] keys)
    {
        foreach (var key in _held.Except(keys))
        {
            Input.Post(InputEvent.Release(key));
        }

        foreach (var key in keys.Except(_held))
        {
            Input.Post(InputEvent.Press(key));
        }

        _held.Clear();
        _held.UnionWith(keys);
    }

    /// <summary>Walks with the keys until the hero's touch has taken the object away.</summary>
    public void WalkTo(LevelObject target)
    {
        const float CloseEnough = 0.35f;
        RunUntil(() =>
        {
            var way = target.Position - Hero.Position;
            (float Distance, Key Key)[] choices = [(way.X, Key.D), (-way.X, Key.A), (way.Z, Key.W), (-way.Z, Key.S)];
            Hold([.. choices.Where(choice => choice.Distance > CloseEnough && !target.IsDisposed).Select(choice => choice.Key)]);
            return target.IsDisposed;
        });
    }

    /// <summary>Runs until the level's portal is open, taking the first perk on offer and declining a second spin.</summary>
    public void WaitForPortal(float seconds = 30) => RunUntil(
        () =>
        {
            if (Find<PerkSelectionPopup>() is not null)
            {
                Click(Find<PerkView>()!);
            }

            if (Find<RoulettePopup>()?.CloseButton is { IsRunning: true } decline)
            {
                Click(decline);
            }

            return Level.State == Level.LevelState.Exiting;
        },
        seconds);

    /// <summary>Ends the fight at a stroke and runs on until the level counts as won.</summary>
    public void Win()
    {
        Add("skitter", new Vector3(0, 0, 12));
        foreach (var obj in All<LevelObject>().Where(obj => obj.IsEnemyOrSpawn()))
        {
            obj.Dispose();
        }

        Assert.True(Battle.IsWin);
    }

    /// <summary>Waits for the portal, and steps into it.</summary>
    public void TakePortal()
    {
        WaitForPortal();
        var portal = All<ExitPortal>().Single();
        PlaceHero(portal.Position);
        RunUntil(() => portal.IsDisposed);
    }

    public override void Frame()
    {
        // A hero who believes that he is walking never takes aim.
        if (_holdsFire)
        {
            Battle.CurrentLevel?.Level.Player?.IsMoving = true;
        }

        base.Frame();
    }
}
