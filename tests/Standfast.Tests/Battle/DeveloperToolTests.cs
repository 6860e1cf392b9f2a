/*
 * Drives the tools made for developers the way a person would, by pressing named buttons, typing
 * and holding keys, and reads the result from the labels on screen. Covered are the debug overlay,
 * the scene that steps through animations and the scene that loads single levels. The last test
 * also compares the save file byte for byte before and after.
 */
using Standfast.Campaigns;
using Standfast.Debugging;
using Standfast.Engine.Inputs;
using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Rewards;
using Standfast.State;

namespace Standfast.Tests.Battle;

public sealed class DeveloperToolTests
{
    [Fact]
    public void The_overlay_shows_what_happened_while_it_was_closed()
    {
        using var battle = TestBattle.Start();
        var enemy = battle.Dummy(new Vector3(0, 0, 6), health: 100);
        enemy.Damage(new SingleDamage(10));
        battle.Run(0.5f);
        // The second hit leaves 87.5, which the overlay shows as 87, and its Dt is the half second
        // since the first.
        enemy.Damage(new SingleDamage(2.5f));
        battle.Drop("heal", new Vector3(5, 0, 5));
        // Disposed at once, so the overlay must still list the kind, with a count of 0.
        battle.Drop("nuke", new Vector3(-5, 0, 5)).Dispose();
        battle.Hero.Weapon.Settings.ModifierKeys.AddRange(["reload", "damage", "reload"]);
        Log.Error("Broken");
        battle.TakeError("Broken");
        Log.Warning("Merely odd");

        battle.Press("DebugToggle");
        battle.Hold(Key.D);
        battle.Run(0.6f);

        var shown = battle.Find<DebugPanel>()!.Node.FindAllInChildren<Label>().ToList();
        var lines = shown.SelectMany(label => label.Text.Split('\n')).ToHashSet();
        // Only asks that these lines are present; others may be shown as well. Repeated modifiers
        // are expected as one entry with a count.
        Assert.Superset(
            new HashSet<string>
            {
                "Skitter D=10.00 Hp=90 Dt=0.00 Rep=0.00",
                "Skitter D=2.50 Hp=87 Dt=0.50 Rep=0.00",
                "HealBonusObject: 1",
                "NukeBonusObject: 0",
                "ModifierKeys = [reload => 2, damage => 1]",
                FormattableString.Invariant($"Move speed: {battle.Hero.PlayerSettings.Speed:F2}"),
                "Broken",
            },
            lines);
        // Among the damage labels the most opaque one must belong to the latest hit.
        Assert.Contains("D=2.50", shown.Where(label => label.Node.Get<DebugDamageInfo>() is not null).MaxBy(label => label.Alpha)!.Text);
    }

    [Fact]
    public void The_open_overlay_outlives_the_record_of_its_run()
    {
        using var battle = TestBattle.StartCampaign("c1");
        battle.Press("DebugToggle");
        battle.RunUntil(() => GameTime.Frame % 60 == 0);
        var overlay = battle.Find<DebugPanel>()!;

        battle.Resolve<CampaignManager>().StopCurrent(RewardsContext.Empty, StopCampaignReason.Pause);
        // Updates the overlay in the gap after the run's record is gone and before the next frame
        // brings the lobby, where reading the current battle would find nothing.
        overlay.Update();
        battle.Frame();

        Assert.Equal(SceneNames.Lobby, Scenes.ActiveName);
    }

    /// <summary>
    /// Time starts at 10.00 and moves by the typed step, so 0.25 gives 10.25 or 9.75. A comma works
    /// as the decimal sign too, and text that is no number leaves the time unchanged.
    /// </summary>
    [Theory]
    [InlineData("0.25", "Forward", "GTime: 10.25")]
    [InlineData("0,25", "Forward", "GTime: 10.25")]
    [InlineData("0.25", "Back", "GTime: 9.75")]
    [InlineData("soon", "Forward", "GTime: 10.00")]
    public void The_animation_test_steps_by_the_typed_duration(string typed, string arrow, string expected)
    {
        using var game = TestGame.Start("AnimationTest");
        var scene = game.Find<CharacterAnimationTestController>()!.Node;
        game.Press("skitter");
        game.Find<TextInput>()!.Text = typed;

        game.Click(scene.FindAllInChildren<CharacterAnimationTestMouseDown>().Single(button => button.Node.Name == arrow));

        Assert.Contains(scene.FindAllInChildren<Label>(), label => label.Text.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Levels_are_played_by_hand_without_lessons_and_without_touching_the_save()
    {
        using var game = TestGame.Prepare();
        game.IsTaught = true;
        game.Launch();
        // The first launch comes before this one so that a save exists on disk; its bytes are read
        // below as the state to be kept.
        game.Launch("LevelLoader");
        var path = UserStateInstaller.FilePath;
        var saved = File.ReadAllBytes(path);
        var battle = game.Resolve<BattleService>();

        game.Press("touchdown");
        game.Run(1);
        // A chosen level is only created and waits, even after a second, until Activate is
        // pressed.
        Assert.Equal(Level.LevelState.Created, battle.Level.State);

        game.Press("Activate");
        game.Run(3);
        // Time still runs at full scale after three seconds of play, so no lesson has stopped or
        // slowed it.
        Assert.Equal((Level.LevelState.Activated, 1), (battle.Level.State, GameTime.Scale));

        game.Press("Pause");
        game.Run(0.5f);
        game.Press("Lobby");
        game.Run(0.5f);
        game.Press("anvil");
        game.Frame();
        game.Press("Activate");
        battle.Player.Damage(new SingleDamage(battle.Player.Health));
        // IsWin is null while the outcome is open, so the comparison with false waits for a real
        // defeat.
        game.RunUntil(() => battle.IsWin == false);
        game.Frame();
        game.Press("swarm");
        // After leaving one level and losing another, a third can still be chosen.
        Assert.Equal("swarm", battle.Level.LevelConfig.Name);

        // The host is closed before the file is read, so that anything written on shutdown would
        // show in the comparison.
        game.Host.Dispose();
        Assert.Equal(saved, File.ReadAllBytes(path));
    }
}
