/*
 * Holds the shipped content against what the code relies on, with a running game supplying the
 * campaigns, enemies and services. The properties at the top go from campaigns to their steps and
 * on to the distinct levels, and the tests draw on these together with the enemy roster. Most
 * rules are checked on the loaded settings alone. The two about enemy weapons start a campaign
 * first, because they need a level in which to put real enemies.
 */
using Standfast.Audio;
using Standfast.Campaigns;
using Standfast.Enemies;
using Standfast.Engine.Graphics;
using Standfast.Levels;
using Standfast.Levels.Ai;
using Standfast.Perks;
using Standfast.Projectiles;
using Standfast.Resources;
using Standfast.Roulette;
using Standfast.UI.Battle;
using Standfast.Weapons;

namespace Standfast.Tests.Content;

/// <summary>What the code expects of the designer's data. The rules about items and the shop are tested with those.</summary>
public sealed class ContentRulesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a game of its own, which
    /// Dispose ends.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    private List<ICampaignLevel> Steps => [.. Campaigns.SelectMany(StepsOf)];

    private IEnumerable<ICampaignMissionConfig> Campaigns =>
        _game.Resolve<ICampaignMissionStorage>().Campaigns.Select(_game.Resolve<CampaignManager>().GetCampaignConfig);

    /// <summary>
    /// Steps may share levels, and Distinct keeps a level from being checked again for each of
    /// them.
    /// </summary>
    private List<ILevelConfig> Levels => [.. Steps.SelectMany(step => step.Config.Levels).Distinct()];

    private IReadOnlyDictionary<string, EnemySettingsSerializable> Roster => _game.Resolve<IReadOnlyDictionary<string, EnemySettingsSerializable>>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void No_run_can_use_up_a_collection_of_levels() => Assert.All(Campaigns, campaign =>
    {
        var collections = StepsOf(campaign).Select(step => step.Config.Levels.Select(level => level.Name).ToHashSet()).ToList();
        // Counts the steps whose collections share a level with this one, itself included, hence
        // the lower bound of 1. A collection of three levels may overlap with three steps at most:
        // if the other two each used up one of its levels, one would still be left.
        Assert.All(collections, names => Assert.InRange(collections.Count(names.Overlaps), 1, names.Count));
    });

    [Fact]
    public void A_map_holds_the_view_the_portal_and_all_its_spawns()
    {
        var camera = _game.Find<Camera>()!;
        // The orthographic size is half the height of the view, so the width is the full height
        // times the aspect ratio of the screen.
        var viewWidth = 2 * camera.OrthographicSize * Screen.Width / Screen.Height;
        // The camera looks down at a slant, which stretches the view along the ground. With a
        // forward Y of -0.5 the depth is twice the height of the view.
        var viewDepth = 2 * camera.OrthographicSize / -camera.Node.Forward.Y;
        Assert.All(Levels, level =>
        {
            Assert.True(level.MapBounds.Width >= viewWidth && level.MapBounds.Height >= viewDepth, level.Name);
            Assert.True(level.MapBounds.Height >= 2 * ExitPortalSettingsSerializable.Instance.PortalOffset, level.Name);
            Assert.All(level.Spawns, spawn =>
            {
                // Every member of the squad must stand on the map, not just its centre, which is
                // appended because it need not be a member's place.
                var places = spawn.Settings.SquadBuild.Positions.Select(member => spawn.Position + member.Offset).Append(spawn.Position);
                Assert.All(places, place => Assert.True(level.MapBounds.Contains(new Vector2(place.X, place.Z)), $"{level.Name}: {place}"));
                Assert.All(spawn.Settings.Enemies, entry => Assert.Contains(entry.EnemyType, Roster));
                Assert.False(spawn.Settings.IsLooped, level.Name);
            });
        });
    }

    [Fact]
    public void Every_behaviour_can_run_anywhere_on_a_map_and_for_as_long_as_it_lives()
    {
        // No two points on a map are farther apart than its diagonal, so the longest one bounds
        // the distance for all levels.
        var diagonal = Levels.Max(level => level.MapBounds.Size.Length());
        var behaviours = Roster.Values.Select(enemy => enemy.AiParameters).ToList();

        // A pursuer picks its behaviour by distance, so its last range has to reach across the
        // largest map. OfType also returns derived types, which is why the accelerated pursuers
        // are left out by name.
        Assert.All(
            behaviours.OfType<PlayerPursuerAiParameters>().Where(pursuer => pursuer is not AcceleratedPlayerPursuerAiParameters),
            pursuer => Assert.True(pursuer.Ranges[^1].Distance >= diagonal, pursuer.Path));
        Assert.All(behaviours.OfType<TankPursuerParameters>(), tank => Assert.True(tank.ShieldCooldownDuration >= tank.ShieldActiveDuration));
        // The opposite of the rule for a map's own spawns: a nest has to go on spawning as long as
        // it lives.
        Assert.All(behaviours.OfType<NestAiParameters>(), nest => Assert.True(nest.SpawnSettings.IsLooped));
        Assert.All(behaviours.OfType<SpawnerBossAiParameters>(), boss => Assert.True(boss.SpawnSettings.IsLooped));
    }

    [Fact]
    public void The_campaigns_leave_nothing_out()
    {
        var spawns = Levels.SelectMany(level => level.Spawns).Select(spawn => spawn.Settings).ToList();
        var met = spawns.SelectMany(spawn => spawn.Enemies).Select(entry => Roster[entry.EnemyType].AiParameters).ToList();
        // Guards are summoned by their general and need not be in any spawn, so their behaviours
        // are gathered through him.
        var guards = met.OfType<BossGeneralMechAiParameters>().Select(general => Roster[general.SubordinateSummon.SpawnEnemyType].AiParameters);

        var behaviours = _game.Resolve<IReadOnlyDictionary<Type, Func<IAi>>>().Keys.Select(type => type.Name).Order();
        // Fails both ways: for a registered behaviour that no campaign shows, and for one that is
        // met without being registered. Both sides are sorted, as order means nothing here.
        Assert.Equal(behaviours, met.Concat(guards).Select(behaviour => behaviour.GetType().Name).Distinct().Order());
        Assert.Equal(Enum.GetValues<SpawnAlgorithm>(), spawns.Select(spawn => spawn.Algorithm).Distinct().Order());
        // The number of kinds is fixed here, so a new kind of projectile settings, or of bonus
        // below, has to change it.
        Assert.Equal(4, ShippedContent.All<ProjectileSettings>().Select(projectile => projectile.GetType()).Distinct().Count());
        Assert.Equal(4, Levels.SelectMany(level => level.Bonuses?.LevelBonuses ?? []).Select(bonus => bonus.Config).Distinct().Count());
    }

    [Fact]
    public void Three_perks_are_always_on_offer_and_each_wheel_fits_its_segments()
    {
        // Unique perks are left out of the count, so the choice must be filled by the others
        // alone.
        Assert.True(PerksStorage.Instance.AllPerks.Count(entry => !entry.Perk.IsUnique) >= PerkSelectionPopup.PerkCount);
        // The segments must fit into one full turn: at 45 degrees each, a wheel would hold between
        // 1 and 8.
        Assert.All(
            LevelRouletteRewardsStorage.Instance.Modes.Values,
            wheel => Assert.InRange(wheel.PerkCount + wheel.SoftCount + wheel.HardCount, 1, 360 / RoulettePopup.SegmentAngle));
    }

    [Fact]
    public void Every_view_has_a_pool_and_every_sound_a_mixer_group()
    {
        var pools = PoolableObjects.Instance.PoolEntries.Select(entry => entry.Resource).ToList();
        var spawnPoints = Levels.SelectMany(level => level.Spawns).Select(spawn => spawn.Settings);

        // Spawn points are shown through pooled views as well, so their settings are checked along
        // with those of the level's objects.
        Assert.All(ShippedContent.All<ILevelObjectConfig>().Concat(spawnPoints), config => Assert.Contains(config.ResourceTemplate, pools));
        Assert.All(ShippedContent.All<Sound>(), sound => Assert.NotNull(sound.MixerGroup));
    }

    [Fact]
    public void Every_weapon_of_an_enemy_has_a_muzzle_on_its_view()
    {
        // Starting a campaign creates the level that the enemies are added to.
        _game.Resolve<CampaignManager>().Start("c1");
        foreach (var type in Roster.Where(entry => entry.Value.AiParameters is not ObjectFollowerAiParameters).Select(entry => entry.Key))
        {
            var enemy = _game.Resolve<EnemyFactory>().Create(Vector3.Zero, Quaternion.Identity, type);
            // The enemy has to be active in the level before its weapon views can be looked up.
            _game.Resolve<BattleService>().Level.AddActivated(enemy);

            // An enemy whose behaviour does not shoot has no slots, and passes with an empty list.
            var slots = (enemy.Ai as IShooterAi)?.WeaponSlots.Keys ?? [];
            Assert.All(slots, slot => Assert.NotNull(_game.Resolve<WeaponViewService>().GetWeaponView(enemy, slot)));
        }
    }

    [Fact]
    public void Every_shot_and_dash_of_an_enemy_warns_long_enough_to_be_dodged()
    {
        // Each shot waits out its weapon's cooldown behind a warning, and each dash its line; a shorter one is gone before a thumb
        // can move.
        var readable = TimeSpan.FromSeconds(0.5);
        _game.Resolve<CampaignManager>().Start("c1");
        foreach (var (type, settings) in Roster.Where(entry => entry.Value.AiParameters is not ObjectFollowerAiParameters))
        {
            var enemy = _game.Resolve<EnemyFactory>().Create(Vector3.Zero, Quaternion.Identity, type);
            _game.Resolve<BattleService>().Level.AddActivated(enemy);

            var weapons = (enemy.Ai as IShooterAi)?.WeaponSlots.Values ?? [];
            Assert.All(weapons, weapon => Assert.True(weapon.Settings.Cooldown >= readable, $"{type}: {weapon.Settings.BaseSettingsKey}"));
            // An enemy without a dash gets the limit itself, which passes because equal is
            // allowed.
            var dash = settings.AiParameters switch
            {
                IBerserkerMechParameters berserker => berserker.DashIndicateDuration,
                IBossBerserkerMechParameters boss => boss.DashIndicateDuration,
                _ => readable,
            };
            Assert.True(dash >= readable, type);
        }
    }

    /// <summary>
    /// Steps are numbered from 1, so a campaign of five asks for 1 to 5.
    /// </summary>
    private static IEnumerable<ICampaignLevel> StepsOf(ICampaignMissionConfig campaign) =>
        Enumerable.Range(1, campaign.LevelCount).Select(campaign.GetLevelCollection);
}
