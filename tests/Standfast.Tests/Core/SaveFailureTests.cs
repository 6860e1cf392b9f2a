using Standfast.Campaigns;
using Standfast.Desktop;
using Standfast.Engine.Services;
using Standfast.Levels;
using Standfast.State;
using Standfast.Tests.Progression;
using Standfast.UI.Core;

namespace Standfast.Tests.Core;

public sealed class SaveFailureTests : IDisposable
{
    private const string Unsaved = "Progress not saved";

    private readonly TestGame _game;
    private readonly SaveFile _file;
    private FullDisk? _fullDisk;

    // On a full disk the log and the console refuse as well.
    private readonly FullConsole _fullConsole = new();
    private readonly LogFile _fullLog = new(FullConsole.OpenFullDevice());

    public SaveFailureTests()
    {
        _game = TestGame.Start(configure: options => options with { LogListener = options.LogListener + _fullLog.Write });
        _game.Resolve<CampaignManager>().Finish("tutorial");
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
        Assert.Contains($"\n{reason}\n", box);
        Assert.DoesNotContain(SavesFolder, box);
        Assert.DoesNotContain(systemSays, box);
        Assert.Contains(_game.Logged, entry => entry.Message.Contains(systemSays, StringComparison.Ordinal));

        _game.Press("Ok");
        await SaveAndLook();
        Assert.Empty(Boxes);

        Cause(trouble, isOn: false);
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
        _game.Run(30f);
        Assert.Equal((0, true), (Boxes.Count(), IsSignShown));

        Cause(Trouble.FullDisk, isOn: false);
        _game.Give("soft", 5);
        await SaveAndLook();
        Assert.Equal((false, _game.Balance("soft")), (IsSignShown, _game.Saved.Wallet.MoneyInfo["soft"].Amount));

        // Room made while the box is up is used as soon as the box is closed.
        Cause(Trouble.FullDisk, isOn: true);
        _game.Give("soft", 5);
        await SaveAndLook();
        Cause(Trouble.FullDisk, isOn: false);
        _game.Press("Ok");
        _game.Frames(2);
        Assert.Equal((false, _game.Balance("soft")), (IsSignShown, _game.Saved.Wallet.MoneyInfo["soft"].Amount));
        _game.TakeError("Error when saving state");
    }

    [Fact]
    public void A_save_that_fails_as_the_game_starts_is_told_when_the_first_screen_comes_and_later_failures_keep_the_sign()
    {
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
        next.AllowActivation = false;
        Cause(Trouble.FullDisk, isOn: true);
        Saves.SaveSafe().Forget();
        _game.Frames(5);
        var leaving = _game.Find<CoreCanvas>();

        next.AllowActivation = true;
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
        Assert.Equal(0f, GameTime.Scale);

        _game.Press("Ok");
        _game.Frames(2);
        Assert.Empty(Boxes);
        Assert.Equal(1f, GameTime.Scale);

        Cause(Trouble.FullDisk, isOn: false);
        _game.TakeError("Error when saving state");
    }

    private async Task SaveAndLook()
    {
        await Saves.SaveSafe();
        _game.Frames(2);
    }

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
                Directory.CreateDirectory(pending);
                break;
            case Trouble.FolderWithoutWriting:
                Directory.Delete(pending);
                break;
            case Trouble.FileWhereTheFolderGoes when isOn:
                Directory.CreateDirectory(SavesFolder);
                Directory.Delete(SavesFolder, recursive: true);
                File.WriteAllText(SavesFolder, "a file where the folder should be");
                break;
            case Trouble.FileWhereTheFolderGoes:
                File.Delete(SavesFolder);
                break;
        }
    }
}
