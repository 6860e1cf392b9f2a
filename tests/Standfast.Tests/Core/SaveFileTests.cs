/*
 * Covers the save file from its bytes to its recovery. The first tests fix the layout, an id of
 * five characters followed by scrambled JSON, and check that a record survives the way there and
 * back. The next ones write damaged text with Write and Scramble and follow LoadOrRecover as it
 * puts files aside and falls back on the previous save or a new player. The last ones make a save
 * fail or close the game early and look at what is left on the disk.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Standfast.Inventory;
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tests.Core;

public sealed class SaveFileTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly UserStateService _service;
    /// <summary>
    /// Initializers run from top to bottom, so the game has started by the time its path is read
    /// here.
    /// </summary>
    private readonly string _path = UserStateInstaller.FilePath;

    public SaveFileTests()
    {
        _service = _game.Resolve<UserStateService>();
        // With no file on the disk this gives a fresh state and writes nothing, which the first
        // test relies on.
        _service.Load();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task The_file_is_an_id_followed_by_scrambled_json()
    {
        Assert.False(File.Exists(_path));
        _service.State.PlayerInfo.Nickname = "Жёлтый 兵士";
        _service.State.Inventory.Slots[SlotType.Upgrade1] = null;
        _service.Battle.AddMoney("soft", 7);
        await _service.Save();

        var text = Encoding.UTF8.GetString(File.ReadAllBytes(_path));
        var key = SaveFileSettings.Instance.ScramblerKey;
        // Undoes the scrambling by hand instead of calling the game's code. After the five
        // characters of the id, each character is one byte of the JSON combined with a key byte by
        // exclusive or. The key starts over after 32: character 32 uses key[0] again. The bytes
        // left are then read as UTF-8 a second time.
        var json = Encoding.UTF8.GetString([.. text[5..].Select((character, i) => (byte)(character ^ key[i % 32]))]);

        Assert.StartsWith("EX100", text, StringComparison.Ordinal);
        Assert.Equal(
            "Hero Campaign Inventory Wallet CurrentBattle Shop PlayerInfo Energy Pvp "
            + "Experience ScrapNumber Settings IsInitialized Tutorial",
            string.Join(' ', JObject.Parse(json).Properties().Select(member => member.Name)));
        Assert.Contains("""{"Nickname":"Жёлтый 兵士","Id":null,"RegistrationDate":"0001-01-01T00:00:00"}""", json);
        Assert.Contains("""{"Loot":{"soft":{"Amount":7}},"Mode":0,"Experience":0.0,"PlayerExperience":0,""", json);
        Assert.Contains("""{"Upgrade1":null}""", json);
        Assert.DoesNotContain("CurrentLevelStart", json);
    }

    [Fact]
    public async Task A_record_reads_back_as_it_was_written()
    {
        var state = _service.State;
        state.PlayerInfo.Nickname = "Жёлтый";
        state.Campaign.Start("c1");
        state.Hero.Talents["health"] = new TalentInfo { Level = 3 };
        state.Inventory.Slots[SlotType.Body] = Item.Create("commonBody_2");
        state.Inventory.SelectedWeapons.Add("pistol");
        state.Pvp.History.Add(new PvpHistoryItem(4, 17) { IsCollected = true });
        _service.Battle.AddMoney("scrap", 3);
        _service.Battle.Weapon = new WeaponState("pistol_1", ["damage"]);
        _service.Battle.Player = new PlayerState(["slow"], 720, 6.5f, 100, 1.25f, 40, 1.5f);
        _service.Battle.Perks = new PerksState(["damage"]);
        await _service.Save();

        _service.Load();

        // A different object shows that the state was read anew, so the comparison below does not
        // hold a state against itself.
        Assert.NotSame(state, _service.State);
        Assert.Equal(JsonConvert.SerializeObject(state), JsonConvert.SerializeObject(_service.State));
        Assert.Equal(DateTimeKind.Utc, _service.State.Energy.RecoverDateTime.Kind);
    }

    [Fact]
    public void Text_after_the_record_is_ignored()
    {
        // The text looks like a short record written over a longer one: the object ends at its
        // first closing brace, and the 12345 behind it must not be read.
        Write("EX100" + Scramble("""{"Experience":5}ence":12345}"""));

        _service.Load();

        Assert.Equal(5, _service.State.Experience);
    }

    [Theory]
    [InlineData("EX1", "", typeof(ArgumentOutOfRangeException))]
    [InlineData("ex100", "{}", typeof(IOException))]
    [InlineData("EX100", "", typeof(JsonException))]
    [InlineData("EX100", "null", typeof(JsonException))]
    [InlineData("EX100", """{"Experience":5,"Hero":{""", typeof(JsonException))]
    [InlineData("EX100", """{"Experience":"many"}""", typeof(JsonException))]
    [InlineData("EX100", """{"Experience":5,"CurrentBattle":{"Loot":{"sof""", typeof(JsonException))]
    [InlineData("\u0001\u00ffX\n\u0000", "{}", typeof(IOException))]
    public async Task A_damaged_file_is_put_aside_and_the_previous_save_takes_over(string id, string json, Type error)
    {
        // Two saves leave 2 in the file and 1 in the previous one. The damaged text then replaces
        // the 2, which is why 1 is expected after the recovery.
        await SaveWithExperience(1, 2);
        var damaged = id + Scramble(json);
        Write(damaged);

        // Load only reports the damage by throwing, with a kind of error that depends on what is
        // wrong. LoadOrRecover deals with the same file.
        Assert.IsAssignableFrom(error, Record.Exception(_service.Load));
        _service.LoadOrRecover();

        // Whatever the file begins with, the log shows it in plain characters.
        var complaint = Assert.Single(_game.Logged, entry => entry.Message.StartsWith("The save cannot be read", StringComparison.Ordinal));
        Assert.All(complaint.Message, character => Assert.InRange(character, ' ', '~'));
        _game.TakeError("The save cannot be read");
        Assert.Equal(1, _service.State.Experience);
        // The recovered record must be in the storage as well, not just in memory.
        Assert.Equal(1, _game.Resolve<IStateStorage>().Load().Experience);
        // Two more saves replace both the file and its previous one, and the copy put aside must
        // outlast them.
        await SaveWithExperience(3, 4);
        Assert.Equal(damaged, File.ReadAllText(_path + ".damaged-1"));
    }

    /// <param name="taken">A name that a folder holds already, as one put aside when the save was a folder would.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(".damaged-1")]
    [InlineData(".damaged-2.previous")]
    public async Task With_no_good_save_left_a_new_player_starts_and_every_damaged_file_is_kept(string? taken)
    {
        var folder = Path.GetDirectoryName(_path)!;
        if (taken is not null)
        {
            Directory.CreateDirectory(_path + taken);
            // The note keeps the folder from being empty.
            File.WriteAllText(Path.Combine(_path + taken, "note"), "");
        }

        // Three recoveries meet three cases: a damaged file alone, a damaged file with a damaged
        // previous one, and a damaged previous one alone. That makes four texts to keep.
        Write("first");
        _service.LoadOrRecover();
        Write("second");
        File.WriteAllText(_path + ".previous", "third");
        _service.LoadOrRecover();
        File.WriteAllText(_path + ".previous", "fourth");
        _service.LoadOrRecover();

        _game.TakeError("cannot be read");
        Assert.False(_service.State.IsInitialized);
        await SaveWithExperience(1, 2);
        // GetFiles leaves out folders and does not look inside them, so the name taken beforehand
        // adds nothing to the list.
        Assert.Equal(
            ["first", "fourth", "second", "third"],
            Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order());

        // Each put-aside is named in the log as the file it made.
        var named = _game.Logged.Select(entry => Regex.Match(entry.Message, "^The damaged save is kept as '(.*)'$"))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value);
        Assert.Equal(Directory.GetFiles(folder, "*.damaged-*").Order(), named.Order());
    }

    [Fact]
    public async Task A_save_that_fails_halfway_leaves_the_last_one_whole()
    {
        await SaveWithExperience(1);
        // This serializer has an empty table of scramblers, so looking up "EX200" throws in the
        // middle of the save.
        var failing = new FileStateStorage(_path, new JsonEncryptedSerializer([], "EX200"), SaveFileSettings.Instance.LargestFileBytes);

        await Assert.ThrowsAsync<KeyNotFoundException>(() => failing.Save(new UserState()));

        _service.Load();
        Assert.Equal(1, _service.State.Experience);
    }

    [Fact]
    public void Closing_the_game_leaves_a_record_whose_start_never_finished_off_the_disk()
    {
        _service.State.PlayerInfo.Nickname = "Quitter";

        _game.Host.Dispose();

        Assert.False(File.Exists(_path));
    }

    [Fact]
    public async Task A_folder_that_cannot_be_written_fails_the_save_and_only_logs_the_safe_one()
    {
        // No save has been made yet, so the folder does not exist and a file can take its name.
        File.WriteAllText(Path.GetDirectoryName(_path)!, "a file where the folder should be");

        await Assert.ThrowsAsync<IOException>(_service.Save);
        await _service.SaveSafe();
        _game.Host.Dispose();

        _game.TakeError("Error when saving state: System.IO.IOException");
    }

    private static string Scramble(string json) => new EX100Encryptor(SaveFileSettings.Instance.ScramblerKey).Encrypt(json);

    private void Write(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        File.WriteAllText(_path, text);
    }

    /// <summary>
    /// Saves once for each amount, in order: the last ends up in the file and the one before it in
    /// the previous save.
    /// </summary>
    private async Task SaveWithExperience(params int[] amounts)
    {
        foreach (var amount in amounts)
        {
            _service.State.Experience = amount;
            await _service.Save();
        }
    }
}
