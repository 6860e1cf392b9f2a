/*
 * Checks what the container hands out once a test game has started: which services are shared,
 * which are made anew, and where the save file lies. Each test gets a game of its own, which
 * Dispose closes.
 */
using Standfast.Composition;
using Standfast.Debugging;
using Standfast.State;

namespace Standfast.Tests.Core;

public sealed class CompositionTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_save_file_has_one_serializer_and_a_fresh_table_of_scramblers_for_each_use()
    {
        Assert.Same(_game.Resolve<JsonEncryptedSerializer>(), _game.Resolve<ISerializer>());

        // A dictionary can be changed by whoever holds it, so two requests must not end in the
        // same table.
        var (first, second) = (_game.Resolve<Dictionary<string, IEncryptor>>(), _game.Resolve<Dictionary<string, IEncryptor>>());

        Assert.NotSame(first, second);
        Assert.Equal(["EX100"], first.Keys);
        Assert.Equal(["EX100"], second.Keys);
        Assert.Equal(Path.Combine(_game.Host.DataFolder, "Saves", "userState"), UserStateInstaller.FilePath);
    }

    [Fact]
    public void Every_installer_of_the_root_has_bound_its_services_before_any_scene_is_loaded()
    {
        Assert.Same(_game.Host.Container, ServiceLocator.Instance?.Container);
        Assert.IsType<TemplateInstantiator<DebugBonusInfo>>(_game.Resolve<IFactory<Template<DebugBonusInfo>, DebugBonusInfo>>());
    }
}
