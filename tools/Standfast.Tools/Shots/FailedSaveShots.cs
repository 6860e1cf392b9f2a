using Standfast.Campaigns;
using Standfast.State;

namespace Standfast.Tools.Shots;

/// <summary>
/// A save that fails for want of space: over a lobby lesson that steers the player, the box, once the lesson has run a second
/// under it, and then the red line that stays after the box has been read; and that line over every page and the battle.
/// </summary>
internal static class FailedSaveShots
{
    public static void Take(PhotoShoot shoot, Action<string> take)
    {
        var saves = shoot.Resolve<UserStateService>();
        using (new FullDisk(shoot.DataFolder))
        {
            saves.SaveSafe().Forget();
            shoot.Run(1.5f);
            take("save-failed");

            shoot.Press("Ok");
            shoot.Run(0.5f);
            take("save-failed-read");
        }

        // With room again, the next save clears the line, and the lessons after it are pictured as every player sees them.
        saves.SaveSafe().Forget();
        shoot.Frame();
    }

    /// <summary>The line over each lobby page, the weaponry and a battle, where it must lie clear of everything else.</summary>
    public static void Tour(PhotoShoot shoot)
    {
        shoot.Launch(scene: null);
        shoot.Resolve<CampaignManager>().Finish("tutorial");
        shoot.Launch();
        shoot.RunUntil(() => shoot.Find<UI.Lobby.PageHome>() is not null);
        using var full = new FullDisk(shoot.DataFolder);
        shoot.Resolve<UserStateService>().SaveSafe().Forget();
        shoot.Run(1.1f);
        shoot.Press("Ok");
        shoot.TakeAfter(1.1f, "unsaved-home");
        foreach (var (tab, picture) in new[] { ("InventoryTab", "inventory"), ("HeroTab", "hero"), ("ShopTab", "shop"), ("PvpTab", "pvp") })
        {
            shoot.Press(tab);
            shoot.TakeAfter(1.1f, $"unsaved-{picture}");
        }

        shoot.Press("InventoryTab");
        shoot.Run(1.1f);
        shoot.Press("Weaponry");
        shoot.TakeAfter(1.1f, "unsaved-weaponry");
        shoot.Press("Close");
        shoot.Press("HomeTab");
        shoot.Run(1.1f);
        shoot.Press("Start");
        shoot.RunUntil(() => Scenes.ActiveName == "Level");
        shoot.TakeAfter(3f, "unsaved-battle");
    }
}
