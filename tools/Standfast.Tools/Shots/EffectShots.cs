/*
 * Stages one short moment after another and saves each as a strip of numbered pictures. Most
 * strips begin with Skirmish.Fight, which loads a fresh level and runs it to a cue; Film then
 * steps the same running game on from there. The hurt and fall strips share one hero, and the loot
 * and run strips share one campaign battle, so those pairs must stay in order.
 */
using Standfast.Campaigns;
using Standfast.Enemies;
using Standfast.Engine.Inputs;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.State.States;
using Standfast.Weapons;
using static Standfast.Tools.Shots.Skirmish;

namespace Standfast.Tools.Shots;

/// <summary>Film strips of the moments that are over too soon to judge in play.</summary>
internal static class EffectShots
{
    private const int Pictures = 6;
    private static readonly Vector3 Near = new(1, 0, 0);
    private static readonly Vector2 Thumb = new(540, 300);

    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        foreach (var weapon in (string[])["pistol", "assaultRifle", "shotgun", "machinegun"])
        {
            Shoot(shoot, weapon, weapon);
        }

        Shoot(shoot, "fireBullets", "assaultRifle", modifier: "fireBullets");
        Fight(shoot, Flats, "crusher", [Near], _ => true, 0.05f);
        Film(shoot, "arrival", 0.13f);
        // This setting is shared by all the kills below, so the two crusher strips differ only in
        // the size of the blow.
        CrueltySettings.Instance.CrueltyProbability = 1;
        Kill(shoot, "kill", "crusher", isCruel: false, 0.13f);
        Kill(shoot, "cruel", "crusher", isCruel: true, 0.13f);
        Kill(shoot, "queen", "broodmother", isCruel: false, 0.25f);
        Kill(shoot, "mech", "gunner", isCruel: false, 0.25f);
        Fight(shoot, Flats, "lobber", [Near], Seen<Grenade>, 0.3f, health: 1000);
        Film(shoot, "grenade", 0.16f);

        Fight(shoot, Flats, "shellback", [Near], Shown<ShieldFeature>, 0.2f, health: 1000);
        Film(shoot, "shield", 0.07f);
        Fight(shoot, Flats, "rammer", [Near], Shown<DashIndicatorFeature>, 0.4f, health: 1000);
        Film(shoot, "dash", 0.16f);

        var hero = Fight(shoot, Refinery, "crusher", [Near], _ => true, 0.8f).Player!;
        hero.Damage(new SingleDamage(1));
        Film(shoot, "hurt", 0.06f);
        // Fight refills the hero's health only while it waits for its cue, so nothing here undoes
        // a blow worth all that is left.
        hero.Damage(new SingleDamage(hero.Health));
        Film(shoot, "fall", 0.22f);
        TakeVictory(shoot);
    }

    private static void Shoot(PhotoShoot shoot, string name, string weaponId, string? modifier = null)
    {
        // The target gets 1000 health to outlast the strip. The weapon is handed over after Fight,
        // because each Fight loads a new level.
        var hero = Fight(shoot, Pad, "nest", [Near], _ => true, 0.6f, health: 1000).Player!;
        hero.Weapon = shoot.Resolve<WeaponFactory>().Create(new WeaponState($"{weaponId}_1", []));
        if (modifier is not null)
        {
            hero.Weapon.AddModifier(modifier);
        }

        shoot.RunUntil(() => Seen<Bullet>(shoot.Resolve<BattleService>().Level));
        Film(shoot, name, 0.05f);
    }

    private static void Kill(PhotoShoot shoot, string name, string type, bool isCruel, float interval)
    {
        var enemy = Fight(shoot, Flats, type, [Near], _ => true, 0.75f).Objects.OfType<Enemy>().First();
        // An enemy with 200 health takes 200 when the kill is plain and 2000 when it is cruel.
        enemy.Damage(new SingleDamage(enemy.Health * (isCruel ? 10 : 1), Vector3.Forward, 0.6f, 30));
        Film(shoot, name, interval);
    }

    private static void TakeVictory(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        shoot.Resolve<CampaignManager>().Start("c1");
        var battle = shoot.Resolve<BattleService>();
        var won = false;
        shoot.Resolve<SignalBus>().Subscribe<LevelRewardsCollectingStarted>(_ => won = true);
        // The condition also does work: each check refills the hero's health, so that he lives to
        // see the signal that sets won.
        shoot.RunUntil(
            () =>
            {
                battle.Player.Health = battle.Player.PlayerSettings.Health;
                return won;
            },
            seconds: 120);
        shoot.Run(0.1f);
        Film(shoot, "loot", 0.25f);

        Input.Post(InputEvent.Press(Thumb));
        // This frame lets the press be taken in before the drag to (600, 500), which is then held
        // through all six pictures.
        shoot.Frame();
        Input.Post(InputEvent.Move(Thumb + new Vector2(60, 200)));
        Film(shoot, "run", 0.1f);
        Input.Post(InputEvent.Release(Thumb));
    }

    private static void Film(PhotoShoot shoot, string name, float interval)
    {
        for (var i = 1; i <= Pictures; i++)
        {
            // The first picture comes two steps after the moment, the other five at the interval:
            // at 0.13 the strip covers 0.65 seconds and two steps.
            shoot.TakeAfter(i == 1 ? shoot.Step * 2 : interval, $"effect-{name}-{i}");
        }
    }
}
