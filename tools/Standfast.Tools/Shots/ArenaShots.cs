/*
 * Starts each campaign in turn and loads three of its levels by writing the level number into the
 * campaign's state. In each it moves the player to a chosen stand, lets the fight run for 500
 * frames and takes the picture.
 */
using Standfast.Campaigns;
using Standfast.Levels;
using Standfast.Views;

namespace Standfast.Tools.Shots;

/// <summary>Each campaign's floors in the thick of a fight, seen from the near end, the middle and the far end.</summary>
internal static class ArenaShots
{
    private static readonly (int Level, Vector3 Stand)[] Visits = [(1, new(0, 0, -7)), (8, new(-5, 0, -2)), (13, new(5, 0, 11))];

    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        var campaigns = shoot.Resolve<CampaignManager>();
        var battle = shoot.Resolve<BattleService>();
        foreach (var campaignId in campaigns.GetAllCampaigns())
        {
            campaigns.Start(campaignId);
            foreach (var (number, (level, stand)) in Visits.Index())
            {
                // A campaign of 10 levels shows its level 10 where 13 is asked for.
                campaigns.Campaign.CurrentLevel = Math.Min(level, campaigns.GetCampaignConfig(campaignId).LevelCount);
                shoot.Resolve<State.UserStateService>().Battle.PlayedLevels.Clear();
                campaigns.LoadFromState();
                shoot.Resolve<ViewService>().GetView<LevelObjectView>(battle.Player).Node.Position = stand;
                for (var frame = 0; frame < 500; frame++)
                {
                    // Health is filled up before every frame, so that damage does not add up over
                    // the fight and end it before the picture.
                    battle.Player.Health = battle.Player.PlayerSettings.Health;
                    shoot.Frame();
                }

                shoot.Take($"arena-{campaignId}-{number + 1}");
            }
        }
    }
}
