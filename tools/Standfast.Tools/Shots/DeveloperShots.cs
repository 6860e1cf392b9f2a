/*
 * Walks the game through three scenes launched by name, then starts a battle in the level it has
 * loaded and switches on the overlay. The order matters: the level must be activated before the
 * medkit goes into it, and the error logged before the overlay is pictured.
 */
using Standfast.Bonuses;
using Standfast.Levels;

namespace Standfast.Tools.Shots;

/// <summary>The developer scenes and the debug overlay.</summary>
internal static class DeveloperShots
{
    public static void Take(PhotoShoot shoot)
    {
        shoot.Launch("AnimationTest");
        shoot.Press("crusher");
        shoot.Press("Run");
        shoot.Press("PlayPause");
        shoot.TakeAfter(0.5f, "developer-animation-test");

        shoot.Launch("MoveTest");
        shoot.TakeAfter(1.5f, "developer-move-test");

        shoot.Launch("LevelLoader");
        shoot.TakeAfter(0.1f, "developer-levels");
        shoot.Press("anvil");
        shoot.TakeAfter(1, "developer-level-loaded");

        shoot.Press("Activate");
        var medkit = shoot.Resolve<BonusFactory>().Create(Assets.Load<BonusSettings>("bonuses/heal"));
        shoot.Resolve<BattleService>().Level.AddActivated(shoot.Resolve<BonusObjectFactory>().Create(medkit, new Vector3(3, 0, -6)));
        shoot.Run(7);
        // ShotsCommand counts only entries of level Exception as faults.
        Log.Error("This is what an error looks like");
        shoot.Press("DebugToggle");
        shoot.TakeAfter(0.1f, "developer-overlay");
    }
}
