/*
 * Plays the first campaign with a modestly equipped hero who stands still, and expects him to lose
 * one of the first five levels. The gear has to be set before the campaign starts.
 */
using Standfast.Campaigns;
using Standfast.Inventory;
using Standfast.Tests.Progression;

namespace Standfast.Tests.Content;

public sealed class BalanceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hero_who_never_moves_in_a_fight_is_dead_by_the_first_boss(int seed)
    {
        using var game = TestBattle.StartCampaign("c1", seed, framesPerSecond: 30);
        game.State.Inventory.WeaponLevels["pistol"] = 2;
        game.Resolve<InventoryService>().AddToInventory("commonBody_2");
        game.Resolve<InventoryService>().Equip(game.State.Inventory.Items[0]);
        game.Resolve<CampaignManager>().Start("c1");

        while (game.State.Campaign.CurrentLevel <= 5)
        {
            // IsWin stays null while the fight is undecided, so it is compared with false below.
            game.RunUntil(() => game.Battle.IsWin is not null, seconds: 200);
            if (game.Battle.IsWin == false)
            {
                return;
            }

            // Moves on to the next level; after the fifth the loop ends and the test fails.
            game.TakePortal();
        }

        Assert.Fail($"He stood through five levels and has {game.Hero.Health} health left");
    }
}
