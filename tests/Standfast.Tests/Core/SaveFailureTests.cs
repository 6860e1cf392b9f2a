/*
 * Makes saving fail in a running game and checks what the player is shown: a message box for the
 * first failure and a sign that stays until a save goes through. Cause switches a trouble on and
 * off, SaveAndLook saves and gives the screen two frames, and Boxes and IsSignShown read the
 * result off the labels. The log and the console refuse writing throughout. The last test walks
 * through the pages and compares the sign's rectangle with what Drawn finds on the front screen.
 */
using Standfast.Campaigns;
using Standfast.Debugging;
using Standfast.Desktop;
using Standfast.Engine.Services;
using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.State;
using Standfast.Tests.Progression;
using Standfast.Tools;
using Standfast.Tutorial;
using Standfast.UI.Core;

namespace Standfast.Tests.Core;

public sealed class SaveFailureTests : IDisposable
{
    private const string Unsaved = "Not saved";

    private readonly TestGame _game;
    private readonly SaveFile _file;
    /// <summary>
    /// Held only while the full disk is switched on. Dispose releases it too, for a test that fails
    /// before switching it off.
    /// </summary>
    private FullDisk? _fullDisk;

    // On a full disk the log and the console refuse as well.
    private readonly FullConsole _fullConsole = new();
    private readonly LogFile _fullLog = new(FullConsole.OpenFullDevice());

    public SaveFailureTests()
    {
        _game = TestGame.Start(configure: options => options with { LogListener = options.LogListener + _fullLog.Write });
        _game.Resolve<CampaignManager>().Finish("tutorial");
        // The tests begin in the lobby with the tutorial finished, and _file is made only after
        // this restart.
        _game.RestartInLobby();
        _file = new SaveFile();
    }

    public enum Trouble
    {
        FullDisk,
        FolderWithoutWriting,
        FileWhereTheFolderGoes,
    }

    private string SavesFolder => Path.Combine(_game.DataFolder, "Saves");

    private UserStateService Saves => _game.Resolve<UserStateService>();

    // What the open message boxes say.
    private IEnumerable<string> Boxes => _game.Labels.Where(label => label.Node.Name == "Message").Select(label => label.ShownText);

    private bool IsSignShown => _game.Labels.Any(label => label.Node.Name == "Words" && label.Node.Parent?.Name == "Sign");

    public void Dispose()
    {
        // The disk is given its room back before the game closes. The log and the console go last,
        // since the game's log listener writes to _fullLog until then.
        _fullDisk?.Dispose();
        _game.Dispose();
        _fullLog.Dispose();
        _fullConsole.Dispose();
    }

    [Theory]
    [InlineData(Trouble.FullDisk, Languages.English, "The disk is full.", "No space left on device")]
    [InlineData(Trouble.FullDisk, "Deutsch", "Der Datenträger ist voll.", "No space left on device")]
    [InlineData(Trouble.FolderWithoutWriting, "Español", "El juego no puede escribir en su carpeta.", "Access to the path")]
    [InlineData(Trouble.FileWhereTheFolderGoes, Languages.English, "The game's folder is gone.", "already exists")]
    public async Task A_save_that_fails_is_told_once_in_the_players_words_and_again_after_one_that_worked(
        Trouble trouble, string language, string reason, string systemSays)
    {
        Languages.Current = language;
        Cause(trouble, isOn: true);
        await SaveAndLook();
        var box = Assert.Single(Boxes);
        // The line breaks on both sides make sure that the reason stands on a line of its own.
        Assert.Contains($"\n{reason}\n", box);
        Assert.DoesNotContain(SavesFolder, box);
        Assert.DoesNotContain(systemSays, box);
        // The system's own words belong in the log, while the box shows neither them nor the path
        // of the folder.
        Assert.Contains(_game.Logged, entry => entry.Message.Contains(systemSays, StringComparison.Ordinal));

        _game.Press("Ok");
        // A second failure in a row opens no new box.
        await SaveAndLook();
        Assert.Empty(Boxes);

        Cause(trouble, isOn: false);
        // This save works and ends the row of failures, so the next failure must be told again, in
        // the same words as the first.
        await SaveAndLook();
        Cause(trouble, isOn: true);
        await SaveAndLook();
        Assert.Equal(box, Assert.Single(Boxes));

        Cause(trouble, isOn: false);
        _game.TakeError("Error when saving state");
    }

    [Fact]
    public async Task While_saving_keeps_failing_the_player_sees_so_until_a_save_goes_through_and_OK_tries_again()
    {
        Assert.False(IsSignShown);
        Cause(Trouble.FullDisk, isOn: true);
        await SaveAndLook();
        Assert.True(IsSignShown);

        _game.Press("Ok");
        _game.Give("soft", 5);
        await SaveAndLook();
        // Half a minute of play must neither bring the box back nor take the sign away.
        _game.Run(30f);
        Assert.Equal((0, true), (Boxes.Count(), IsSignShown));

        Cause(Trouble.FullDisk, isOn: false);
        _game.Give("soft", 5);
        await SaveAndLook();
        // The balance was changed just before, so finding it in the record shows that this save
        // reached the disk.
        Assert.Equal((false, _game.Balance("soft")), (IsSignShown, _game.Saved.Wallet.MoneyInfo["soft"].Amount));

        // Room made while the box is up is used as soon as the box is closed.
        Cause(Trouble.FullDisk, isOn: true);
        _game.Give("soft", 5);
        await SaveAndLook();
        Cause(Trouble.FullDisk, isOn: false);
        // The test calls no save of its own between this press and the check.
        _game.Press("Ok");
        _game.Frames(2);
        Assert.Equal((false, _game.Balance("soft")), (IsSignShown, _game.Saved.Wallet.MoneyInfo["soft"].Amount));
        _game.TakeError("Error when saving state");
    }

    [Fact]
    public void A_save_that_fails_as_the_game_starts_is_told_when_the_first_screen_comes_and_later_failures_keep_the_sign()
    {
        // The game is closed before its record is edited, so it cannot write over the change. The
        // disk fills up only after the edit, which needs room itself, and before the restart that
        // has to fail.
        _game.Host.Dispose();
        var record = _file.Read();
        record["Experience"] = -1000;
        _file.Write(record);
        Cause(Trouble.FullDisk, isOn: true);

        _game.RestartInLobby();
        _game.Frames(2);
        Assert.StartsWith("Your progress cannot be saved.\nThe disk is full.", Assert.Single(Boxes), StringComparison.Ordinal);

        _game.Press("Ok");
        Saves.SaveSafe().Forget();
        _game.Frames(2);
        Assert.Equal((0, true), (Boxes.Count(), IsSignShown));

        Cause(Trouble.FullDisk, isOn: false);
        _game.TakeError("Error when saving state");
    }

    [Fact]
    public void A_failing_save_is_told_in_the_scene_that_comes_in_not_in_the_one_on_its_way_out()
    {
        var next = Scenes.LoadAsync("Lobby");
        // Holding back the activation keeps the old lobby in front while the save fails.
        next.AllowActivation = false;
        Cause(Trouble.FullDisk, isOn: true);
        Saves.SaveSafe().Forget();
        _game.Frames(5);
        var leaving = _game.Find<CoreCanvas>();

        next.AllowActivation = true;
        // Both scenes are lobbies, so the change is seen by the canvas being another object, not
        // by the scene's name.
        _game.RunUntil(() => _game.Find<CoreCanvas>() != leaving, seconds: 5);
        _game.Frame();

        Assert.Single(Boxes);
        Cause(Trouble.FullDisk, isOn: false);
        _game.TakeError("Error when saving state");
    }

    [Fact]
    public void A_box_in_battle_holds_the_fight_until_it_is_read()
    {
        _game.Resolve<CampaignManager>().Start("c1");
        _game.RunUntil(() => _game.Resolve<BattleService>().Hero is not null, seconds: 10);
        _game.Frames(2);

        Cause(Trouble.FullDisk, isOn: true);
        Saves.SaveSafe().Forget();
        _game.Frames(2);
        Assert.Single(Boxes);
        // The fight stands still because the time scale is zero while the box is open, and closing
        // the box must bring it back to one.
        Assert.Equal(0f, GameTime.Scale);

        _game.Press("Ok");
        _game.Frames(2);
        Assert.Empty(Boxes);
        Assert.Equal(1f, GameTime.Scale);

        Cause(Trouble.FullDisk, isOn: false);
        _game.TakeError("Error when saving state");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData("Deutsch")]
    [InlineData("Español")]
    public void The_sign_lies_clear_of_all_that_is_drawn_on_every_page_while_the_tabs_slide_in_the_weaponry_and_in_battle(string language)
    {
        Languages.Current = language;
        Cause(Trouble.FullDisk, isOn: true);
        Saves.SaveSafe().Forget();
        _game.Frames(2);
        // The box is closed first, so that the pages are looked at with the sign alone.
        _game.Press("Ok");
        _game.Run(1f);
        // Faults are gathered over the whole walk, so one run shows all the places that need work
        // and not just the first.
        HashSet<string> faults = [];
        Look("home");

        // Every way the lit plate slides: the sign may step aside while it passes, but never lies over it.
        foreach (var tab in (string[])["InventoryTab", "HeroTab", "ShopTab", "PvpTab", "InventoryTab"])
        {
            // Five presses give five slides: home to inventory, then hero, shop, PvP and back to
            // inventory. Sixty frames of each are checked one by one.
            _game.Press(tab);
            for (var i = 0; i < 60; i++)
            {
                _game.Frame();
                Look(tab, mayStepAside: true);
            }

            // After the slide the sign has to be back, so here a missing one fails the test.
            Look(tab);
        }

        _game.Press("Weaponry");
        _game.Run(1f);
        Look("weaponry");
        _game.Press("Close");
        _game.Press("HomeTab");
        _game.Run(1f);
        _game.Press("Start");
        _game.RunUntil(() => Scenes.ActiveName == "Level" && _game.Resolve<BattleService>().Hero is not null, seconds: 10);
        _game.Run(2f);
        Look("battle");

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
        Cause(Trouble.FullDisk, isOn: false);
        _game.TakeError("Error when saving state");

        void Look(string where, bool mayStepAside = false)
        {
            var sign = _game.Find<UnsavedProgressSign>()!;
            // The sign's node is there even when the sign is not shown; having no panel below it
            // is what tells.
            if (sign.Node.FindInChildren<Panel>() is not { } panel)
            {
                Assert.True(mayStepAside, $"{where}: the sign is not shown");
                return;
            }

            var pill = panel.RectNode.ScreenRect;
            foreach (var (name, rect) in Drawn(_game.Resolve<UIManager>().CoreCanvas!, sign.Node, pill))
            {
                if (rect.Overlaps(pill))
                {
                    // The set keeps one copy of equal lines, so an overlap that stays the same for
                    // many frames is listed once.
                    faults.Add($"{where}: the sign at {Text(pill)} lies over {name} at {Text(rect)}");
                }
            }
        }
    }

    /// <summary>
    /// Boxes and the sign are read off the screen, so frames have to pass between the end of the
    /// save and the look.
    /// </summary>
    private async Task SaveAndLook()
    {
        await Saves.SaveSafe();
        _game.Frames(2);
    }

    // What is drawn on the screen in front, where it is seen once its lists have clipped it. A picture or panel as wide as the
    // screen that runs above and below the sign is the ground that the sign lies on, even while its page slides in. The faint
    // dot that opens the developers' readout in battle is no part of what the player reads. A list's whole window counts, for
    // whatever is in it can be scrolled to any part of it.
    private static IEnumerable<(string Name, Rect Rect)> Drawn(CoreCanvas canvas, Node sign, Rect pill)
    {
        var front = LessonLayout.FrontScreen(canvas)!;
        foreach (var list in front.FindAllInChildren<Clip>())
        {
            yield return (list.Node.ToString(), list.RectNode.ScreenRect);
        }

        foreach (var graphic in front.FindAllInChildren<Graphic>())
        {
            if (graphic is HitArea or Fader || LessonLayout.IsWithin(graphic.Node, sign) || graphic.ShownColor.A < 0.05f || IsFaded(graphic.Node)
                || graphic.Node.FindInParents<DebugPanel>() is not null)
            {
                continue;
            }

            // A label counts by the area of its text and an image by its picture, not by the whole
            // node, which may be larger. Blank labels, images without a sprite and other kinds of
            // graphic give null and are passed over.
            Rect? seen = graphic switch
            {
                Label label when !string.IsNullOrWhiteSpace(label.ShownText) => label.ScreenTextRect,
                Image { Sprite: not null } image => image.RectNode.ToScreen(image.PictureRect),
                Panel or LiveImage or UiParticles => graphic.RectNode.ScreenRect,
                _ => null,
            };
            // Each clipping parent cuts the rectangle further. Once nothing is left, seen is null
            // and the walk up ends.
            for (var node = graphic.Node.Parent; seen is { } rect && node is not null; node = node.Parent)
            {
                if (node is RectNode clipping && node.Get<Clip>() is not null)
                {
                    seen = Within(rect, clipping.ScreenRect);
                }
            }

            // Labels are never taken for ground, however wide. A panel of full width that ends
            // halfway up the sign is reported as well, because it does not run past both edges.
            if (seen is { } shown && !(graphic is Panel or Image && shown.Width >= Screen.Width && shown.YMin <= pill.YMin && shown.YMax >= pill.YMax))
            {
                yield return (graphic.Node.ToString(), shown);
            }
        }

        // One nearly clear group at the node or anywhere above it is enough. Each group is judged
        // by its own alpha, and alphas are not multiplied.
        static bool IsFaded(Node node)
        {
            for (var at = node; at is not null; at = at.Parent)
            {
                if (at.Get<CanvasGroup>() is { Alpha: < 0.05f })
                {
                    return true;
                }
            }

            return false;
        }

        // Gives the part both rectangles share, or null if there is none. With x from 0 to 10
        // against a clip from 10 to 20, both bounds come to 10, so rectangles that only touch
        // share nothing.
        static Rect? Within(Rect rect, Rect clip)
        {
            var (min, max) = (Vector2.Max(rect.Min, clip.Min), Vector2.Min(rect.Max, clip.Max));
            return min.X < max.X && min.Y < max.Y ? new Rect(min, max - min) : null;
        }
    }

    private static string Text(Rect rect) => $"({rect.XMin:0}, {rect.YMin:0})–({rect.XMax:0}, {rect.YMax:0})";

    /// <summary>
    /// Each trouble switched on has to be switched off by a second call with the same value. In
    /// each pair of cases the one with "when isOn" comes first, so the bare one means off.
    /// </summary>
    private void Cause(Trouble trouble, bool isOn)
    {
        var pending = Path.Combine(SavesFolder, "userState.pending");
        switch (trouble)
        {
            case Trouble.FullDisk when isOn:
                _fullDisk = new FullDisk(_game.DataFolder);
                break;
            case Trouble.FullDisk:
                _fullDisk?.Dispose();
                _fullDisk = null;
                break;
            case Trouble.FolderWithoutWriting when isOn:
                // A folder under the name of the pending file makes the save fail without any
                // change of access rights. This also creates the saves folder if it is missing.
                Directory.CreateDirectory(pending);
                break;
            case Trouble.FolderWithoutWriting:
                Directory.Delete(pending);
                break;
            case Trouble.FileWhereTheFolderGoes when isOn:
                // Delete throws when the folder is missing, so it is created first. Its name is
                // then taken by a plain file.
                Directory.CreateDirectory(SavesFolder);
                Directory.Delete(SavesFolder, recursive: true);
                File.WriteAllText(SavesFolder, "a file where the folder should be");
                break;
            case Trouble.FileWhereTheFolderGoes:
                // The folder is not put back: the next save has to create it.
                File.Delete(SavesFolder);
                break;
        }
    }
}
