/*
 * Follows bonuses from drop to effect in a running battle. Some tests move the hero on and off a
 * bonus and let the frames find the contact, others call CollideWith or IssueAndDispose directly
 * to fix the moment. Drop rules are tested by killing enemies and counting the bonus objects that
 * are then in the level.
 */
using Standfast.Bonuses;
using Standfast.Inventory;
using Standfast.Levels;

namespace Standfast.Tests.Battle;

public sealed class BonusTests
{
    /// <summary>
    /// Far enough from the origin that placing the hero at Vector3.Zero takes him off a bonus
    /// dropped here.
    /// </summary>
    private static readonly Vector3 Aside = new(5, 0, 0);

    [Fact]
    public void A_heal_is_issued_once_however_often_it_is_touched()
    {
        using var battle = TestBattle.Start();
        var issued = battle.Watch<BonusIssued>();
        battle.Hero.Health = 10;
        var heal = battle.Drop("heal", Aside);

        // The hero steps on, off and on again, with a few frames at each place for the contact to
        // be noticed.
        foreach (var place in (Vector3[])[Aside, Vector3.Zero, Aside])
        {
            battle.PlaceHero(place);
            battle.Frames(3);
        }

        battle.Run(0.5f);
        Assert.Single(issued);
        // The heal is worth 25, so 10 becomes 35; a second issue would have made it 60.
        Assert.Equal(35, battle.Hero.Health);
        Assert.True(heal.IsDisposed);
    }

    [Fact]
    public void Fire_bullets_do_not_stack_and_end_with_the_first_pickup()
    {
        using var battle = TestBattle.Start();
        // This is the weapon's live list, so later changes to the modifiers can be read from it
        // without fetching it again.
        var keys = battle.Hero.Weapon.Settings.ModifierKeys;

        battle.Drop("fireBullets", Aside).CollideWith(battle.Hero);
        battle.Run(6);
        battle.Drop("fireBullets", Aside).CollideWith(battle.Hero);
        Assert.Equal(["fireBullets"], keys);

        // It is now 10.1 seconds since the first pickup but only 4.1 since the second, so an empty
        // list shows that the second did not prolong the effect.
        battle.Run(4.1f);
        Assert.Empty(keys);
    }

    [Fact]
    public void A_weapon_drops_only_if_there_is_another_and_is_taken_only_when_asked_for()
    {
        using var battle = TestBattle.Start();
        var inventory = battle.Resolve<State.UserStateService>().State.Inventory;
        // ToList copies the ids first, so that the removals do not alter the collection being
        // walked through.
        inventory.WeaponLevels.Keys.Where(id => id != "pistol").ToList().ForEach(id => inventory.WeaponLevels.Remove(id));
        // With only the pistol left there is nothing to change to, and the factory hands back an
        // object that is already disposed.
        Assert.True(Make(battle, "changeWeapon").IsDisposed);

        battle.Resolve<InventoryService>().OpenWeapon("shotgun");
        battle.Hero.Weapon.AddModifier("damage");
        var withdrawn = battle.Watch<BonusObjectCollisionExit>();
        var weapon = battle.Drop("changeWeapon", Aside);
        battle.PlaceHero(Aside);
        battle.Frames(3);
        battle.PlaceHero(Vector3.Zero);
        battle.Frames(3);
        // Walking onto the weapon and off again raises the exit signal once and changes nothing;
        // the swap comes only with the explicit call below.
        Assert.Single(withdrawn);
        Assert.Equal("pistol_1", battle.Hero.Weapon.Settings.BaseSettingsKey);

        weapon.IssueAndDispose(battle.Hero);
        Assert.Equal("shotgun_1", battle.Resolve<State.UserStateService>().Battle.Weapon!.WeaponSettingsKey);
        // The damage modifier was put on the pistol and must carry over to the shotgun.
        Assert.Equal(["damage"], battle.Hero.Weapon.Settings.ModifierKeys);
    }

    [Fact]
    public void A_nuke_kills_what_is_in_range_and_spares_the_hero()
    {
        using var battle = TestBattle.Start();
        // The two dummies stand 10 and 12 units from the nuke, one on each side of where its range
        // ends.
        var near = battle.Dummy(Aside + (Vector3.Forward * 10), health: 50);
        var far = battle.Dummy(Aside + (Vector3.Forward * 12), health: 50);

        battle.Drop("nuke", Aside).CollideWith(battle.Hero);

        Assert.Equal((0, 50, 100), (near.Health, far.Health, battle.Hero.Health));
    }

    [Fact]
    public void Kills_drop_a_levels_own_bonus_up_to_its_limit_and_no_heal_for_a_healthy_hero()
    {
        using var battle = TestBattle.Start();
        var bonuses = battle.Read<LevelBonusConfigSerializable>("""
            weight: 50
            levelBonuses: [{ settings: bonuses/nuke, weight: 1 }]
            levelLimits: [{ config: bonuses/nuke, limit: 2 }]
            """);
        // The running level must go before one with its own bonus table can be loaded, and the new
        // one has to be activated before the kills.
        battle.Battle.DisposeLevel();
        battle.Battle.LoadLevel(new TestLevel { Bonuses = bonuses }, battle.Battle.CurrentContext!);
        battle.Battle.Activate();

        KillMany();
        // Nukes stop at the limit of 2 however many enemies die, and no heal appears while the
        // hero has full health.
        Assert.Equal((2, 0), (battle.All<NukeBonusObject>().Count, battle.All<HealBonusObject>().Count));

        // One missing point of health is enough to let heals drop.
        battle.Hero.Health--;
        KillMany();
        Assert.NotEmpty(battle.All<HealBonusObject>());

        void KillMany()
        {
            for (var i = 0; i < 150; i++)
            {
                battle.Kill(battle.Add("skitter", Aside));
            }
        }
    }

    [Fact]
    public void What_an_enemy_drops_beyond_the_rim_lies_within_reach()
    {
        using var battle = TestBattle.StartCampaign("tutorial");
        var enemy = battle.Add("skitter", Aside);
        // Moves the enemy outside the map, so the drop has to be pulled back to the edge at XMax.
        enemy.Position = new Vector3(10, 0, 0);

        battle.Kill(enemy);

        Assert.Equal(battle.Level.LevelConfig.MapBounds.XMax, battle.All<BonusObject>().Single().Position.X);
    }

    private static BonusObject Make(TestBattle battle, string kind)
    {
        var bonus = battle.Resolve<BonusFactory>().Create(Assets.Load<BonusSettings>($"bonuses/{kind}"));
        return battle.Resolve<BonusObjectFactory>().Create(bonus, Aside);
    }
}
