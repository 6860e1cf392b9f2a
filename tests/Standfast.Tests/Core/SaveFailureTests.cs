using Standfast.Campaigns;
using Standfast.Desktop;
using Standfast.Levels;
using Standfast.State;
using Standfast.UI.Core;

namespace Standfast.Tests.Core;

public sealed class SaveFailureTests : IDisposable
{
    private readonly FullDisk _disk = new();
    private readonly TestGame _game;

    // On a full disk the log and the console refuse as well.
    private readonly FullConsole _fullConsole = new();
    private readonly LogFile _fullLog = new(FullConsole.OpenFullDevice());

    public SaveFailureTests()
    {
        _game = TestGame.Start(configure: options => options with
        {
            Installers = [.. options.Installers, _disk],
            LogListener = options.LogListener + _fullLog.Write,
        });
        _game.Resolve<CampaignManager>().Finish("tutorial");
        _game.RestartInLobby();
    }

    public enum Trouble
    {
        FileWhereTheFolderGoes,
        FullDisk,
    }

    private static string SavesFolder => Path.GetDirectoryName(UserStateInstaller.FilePath)!;

    private UserStateService Saves => _game.Resolve<UserStateService>();

    public void Dispose()
    {
        _game.Dispose();
        _fullLog.Dispose();
        _fullConsole.Dispose();
    }

    [Theory]
    [InlineData(Trouble.FileWhereTheFolderGoes, "already exists")]
    [InlineData(Trouble.FullDisk, "No space left on device")]
    public async Task A_save_that_fails_is_told_with_its_reason_once_and_again_after_one_that_worked(Trouble trouble, string reason)
    {
        Cause(trouble, isOn: true);
        await SaveAndLook();
        var box = Assert.Single(Boxes);
        Assert.Contains(reason, box);
        Assert.StartsWith("Your progress cannot be saved.\nThe computer says: ", box);

        _game.Press("Ok");
        await SaveAndLook();
        Assert.Empty(Boxes);

        Cause(trouble, isOn: false);
        await SaveAndLook();
        Cause(trouble, isOn: true);
        await SaveAndLook();
        Assert.Contains(reason, Assert.Single(Boxes));

        Cause(trouble, isOn: false);
        _game.TakeError("Error when saving state");
    }

    [Fact]
    public void A_failing_save_is_told_in_the_scene_that_comes_in_not_in_the_one_on_its_way_out()
    {
        var next = Scenes.LoadAsync("Lobby");
        next.AllowActivation = false;
        _disk.IsFull = true;
        Saves.SaveSafe().Forget();
        _game.Frames(5);
        var leaving = _game.Find<CoreCanvas>();

        next.AllowActivation = true;
        _game.RunUntil(() => _game.Find<CoreCanvas>() != leaving, seconds: 5);
        _game.Frame();

        Assert.Single(Boxes);
        _disk.IsFull = false;
        _game.TakeError("Error when saving state");
    }

    [Fact]
    public void A_box_in_battle_holds_the_fight_until_it_is_read()
    {
        _game.Resolve<CampaignManager>().Start("c1");
        _game.RunUntil(() => _game.Resolve<BattleService>().Hero is not null, seconds: 10);
        _game.Frames(2);

        _disk.IsFull = true;
        Saves.SaveSafe().Forget();
        _game.Frames(2);
        Assert.Single(Boxes);
        Assert.Equal(0f, GameTime.Scale);

        _game.Press("Ok");
        _game.Frames(2);
        Assert.Empty(Boxes);
        Assert.Equal(1f, GameTime.Scale);

        _disk.IsFull = false;
        _game.TakeError("Error when saving state");
    }

    // What the open message boxes say.
    private IEnumerable<string> Boxes => _game.Labels.Where(label => label.Node.Name == "Message").Select(label => label.ShownText);

    private async Task SaveAndLook()
    {
        await Saves.SaveSafe();
        _game.Frames(2);
    }

    private void Cause(Trouble trouble, bool isOn)
    {
        switch (trouble)
        {
            case Trouble.FullDisk:
                _disk.IsFull = isOn;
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

    /// <summary>The game's own storage and serializer, on a disk that can fill up and be cleared again.</summary>
    private sealed class FullDisk : IInstaller
    {
        public bool IsFull { get; set; }

        public void InstallBindings(Bindings bindings) => bindings.Single<IStateStorage>(container =>
            UserStateInstaller.FileStorage(new Refusing(container.Resolve<ISerializer>(), this)));

        private sealed class Refusing(ISerializer serializer, FullDisk disk) : ISerializer
        {
            public Task SerializeAsync<T>(T value, Stream stream) => disk.IsFull
                ? throw new IOException($"No space left on device : '{UserStateInstaller.FilePath}.pending'")
                : serializer.SerializeAsync(value, stream);

            public T Deserialize<T>(Stream stream) => serializer.Deserialize<T>(stream);
        }
    }
}
