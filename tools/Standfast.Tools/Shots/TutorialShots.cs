using Standfast.Campaigns;
using Standfast.Engine.Ui;
using Standfast.RateUs;
using Standfast.Rewards;
using Standfast.Tutorial;
using Standfast.UI.Lobby;
using Standfast.UI.Rewards;

namespace Standfast.Tools.Shots;

/// <summary>The first lessons in battle, every pointing of the lobby's lessons, and the request for a rating.</summary>
internal static class TutorialShots
{
    private const int MostLooks = 100;

    public static void Take(PhotoShoot shoot)
    {
        shoot.IsTaught = true;
        shoot.Launch();
        shoot.Run(2);
        shoot.Take("lesson-move");
        shoot.Click(Screen.Size / 2);
        shoot.RunUntil(() => shoot.Find<Fader>()?.Opening is not null);
        shoot.Run(0.5f);
        shoot.Take("lesson-bonus");

        LeaveWithTutorialLoot(shoot);
        FollowLobbyLessons(shoot);

        shoot.Resolve<RateService>().TryShowPopup();
        shoot.Run(0.5f);
        shoot.Take("rate-us");
        shoot.Press("Good");
        shoot.Run(1);
        shoot.Take("review");
    }

    private static void LeaveWithTutorialLoot(PhotoShoot shoot)
    {
        var campaigns = shoot.Resolve<CampaignManager>();
        var tutorial = campaigns.GetCampaignConfig(campaigns.GetTutorialCampaignId());
        foreach (var level in Enumerable.Range(1, tutorial.LevelCount).SelectMany(number => tutorial.GetLevelCollection(number).Config.Levels))
        {
            shoot.Resolve<RewardService>().AddRewards(level.Loot ?? [], RewardsContext.Empty);
        }

        campaigns.Finish(campaigns.GetTutorialCampaignId());
        campaigns.StopCurrent(RewardsContext.Empty, StopCampaignReason.Win);
        shoot.Run(1);
    }

    private static void FollowLobbyLessons(PhotoShoot shoot)
    {
        var steps = shoot.Resolve<TutorialService>().State.Steps;
        var pointings = 0;
        for (var look = 0; look < MostLooks && !IsAtLastLesson(); look++)
        {
            if (shoot.Find<RewardWindow>() is not null)
            {
                shoot.Click(Screen.Size / 2);
            }
            else if (shoot.Find<Fader>()?.Opening is { } hole)
            {
                shoot.Take($"lesson-lobby-{++pointings:D2}");
                shoot.Click(hole.Center);
            }

            shoot.Run(0.9f);
        }

        shoot.Take("lesson-start");
        shoot.Run(3);

        bool IsAtLastLesson() => steps[nameof(TalentsTutorialStep)].IsCompleted && shoot.Resolve<PageService>().CurrentPage == PageId.Default;
    }
}
