/*
 * Checks that the game starts from whatever lies in its data folder and keeps as much of the
 * player's progress as it can. Tests of damage close the game, alter the files on disk and launch
 * again. They then look at the loaded state, the log and the files beside the save: .previous is
 * the save before, .damaged-1 one that could not be read and .original-1 one that had to be
 * mended. The game must be closed before a file is altered, since closing saves the running state
 * over it.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Standfast.Campaigns;
using Standfast.Energy;
using Standfast.Engine.Services;
using Standfast.Inventory;
using Standfast.Settings;
using Standfast.Shop;
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tests.Progression;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly string _path = UserStateInstaller.FilePath;
    private const string MendedLine = "The save had to be mended: ";

    private readonly SaveFile _file = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// No save is asked for here, so the coins and the setting can come back only through the one
    /// made at closing. The folder then holds one file, as a first save has no earlier one to keep.
    /// </summary>
    [Fact]
    public void A_new_player_is_set_up_once_and_closing_the_game_saves_what_was_waiting()
    {
        Assert.False(File.Exists(_path));
        var id = _game.State.PlayerInfo.Id;
        _game.Give("soft", 7);
        _game.Resolve<SettingsService>().SetMusic(false);

        _game.Restart();

        var state = _game.State;
        Assert.Equal((id, 7, true, false), (state.PlayerInfo.Id, _game.Balance("soft"), state.Settings.Sfx, state.Settings.Music));
        Assert.Matches(@"^Trooper\d{4,6}$", state.PlayerInfo.Nickname);
        Assert.Equal(["pistol", "assaultRifle"], state.Inventory.WeaponLevels.Keys);
        Assert.Equal("pistol_1", Assert.Single(state.Inventory.Weapons).ItemWithLevel);
        Assert.True(state.Campaign.Campaigns["tutorial"].IsUnlocked);
        Assert.Equal(18, state.Shop.ActiveOffers.Count);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(_path)!));
    }

    [Fact]
    public void An_unlock_that_missed_the_save_is_made_up_for()
    {
        var lastLevel = _game.Resolve<CampaignManager>().GetCampaignConfig("c1").LevelCount;
        // The record says that c1 is finished, but c2 was not unlocked. The start must work that
        // out from MaxLevel, and also count the tutorial as passed although it was not played
        // here.
        _game.State.Campaign.Campaigns["c1"] = new CampaignInfo { IsUnlocked = true, MaxLevel = lastLevel };

        _game.Restart();

        var progress = _game.State.Campaign;
        Assert.Equal(["tutorial", "c1"], progress.Campaigns.Where(entry => entry.Value.IsPassed).Select(entry => entry.Key));
        Assert.Equal(("c2", true), (progress.CurrentCampaignId, progress.Campaigns["c2"].IsUnlocked));
    }

    /// <summary>
    /// A new player already has levels for pistol and assaultRifle, so neither may be signalled.
    /// The five reports must yield two signals, one for each weapon still lacking.
    /// </summary>
    [Fact]
    public void The_first_campaign_opens_the_weapons_that_the_player_lacks()
    {
        var opened = _game.Watch<WeaponOpened>();

        foreach (var (campaign, level) in new[] { ("c1", 3), ("c2", 15), ("c1", 9), ("c1", 10), ("c1", 15) })
        {
            _game.Host.Signals.Fire(new NewCampaignLevelReached(campaign, level));
        }

        Assert.Equal(["shotgun", "machinegun"], opened.Select(signal => signal.ItemId));
    }

    /// <param name="cut">Where the save ends: a run's loot is the part of the record that a start can do without.</param>
    [Theory]
    [InlineData("at 200 bytes")]
    [InlineData("inside the left run's loot")]
    public void A_truncated_save_gives_way_to_the_previous_one_and_the_saves_after_keep_the_player(string cut)
    {
        _game.Give("soft", 7);
        _game.State.Experience = 40;
        // Gives Loot an entry, without which the record would have no name there for the second
        // case to cut.
        _game.State.CurrentBattle!.AddMoney("soft", 3);
        var id = _game.State.PlayerInfo.Id;
        _game.Restart();
        // In the sandbox the closing below does not save, so the file stays as Restart wrote it
        // and can be copied as a good previous save.
        _game.Resolve<UserStateService>().EnterSandbox();
        _game.Host.Dispose();
        File.Copy(_path, _path + ".previous", overwrite: true);
        if (cut == "at 200 bytes")
        {
            File.WriteAllBytes(_path, File.ReadAllBytes(_path)[..200]);
        }
        else
        {
            // As a half-copied file or a full disk leaves it: three characters into the first name of the loot.
            var json = ReadRecord().ToString(Formatting.None);
            // This must match the record's text character for character, which is why the record
            // is printed with Formatting.None.
            const string loot = "\"CurrentBattle\":{\"Loot\":{\"";
            _file.WriteText(json[..(json.IndexOf(loot, StringComparison.Ordinal) + loot.Length + 3)]);
        }

        _game.Restart();

        _game.TakeError("The save cannot be read");
        Assert.Equal((id, 40L, 7), (_game.State.PlayerInfo.Id, _game.State.Experience, _game.Balance("soft")));
        for (var save = 0; save < 3; save++)
        {
            _game.Resolve<UserStateService>().SaveSafe().Forget();
        }

        _game.Host.Dispose();
        var saved = ReadRecord();
        Assert.Equal((id, 40L), ((string?)saved["PlayerInfo"]!["Id"], (long)saved["Experience"]!));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("a folder")]
    [InlineData("larger than any game writes")]
    public void A_save_that_is_gone_or_not_to_be_read_gives_way_to_the_previous_one_and_the_saves_after_keep_it(string harm)
    {
        var (saves, id, largest) = (_game.Resolve<UserStateService>(), _game.State.PlayerInfo.Id, SaveFileSettings.Instance.LargestFileBytes);
        // Two saves leave two different files: .previous has 7 coins and the save itself 12. The 7
        // expected on the first start therefore proves that the older one was read.
        foreach (var coins in new[] { 7, 5 })
        {
            _game.Give("soft", coins);
            saves.SaveSafe().Forget();
        }

        saves.EnterSandbox();
        _game.Host.Dispose();
        var record = ReadRecord();
        File.Delete(_path);
        if (harm == "a folder")
        {
            Directory.CreateDirectory(_path);
            File.WriteAllText(Path.Combine(_path, "note"), "");
        }
        else if (harm != "deleted")
        {
            // Spaces after the JSON do not spoil it, so the size alone must be the ground for
            // refusal. The record and that many spaces together exceed the limit.
            _file.Write(record, after: new string(' ', (int)largest));
        }

        // The starts must find 7, 8 and 9 coins. Falling back again to an older save, after the
        // first start has recovered, would break the row.
        for (var start = 0; start < 3; start++)
        {
            _game.Restart();
            Assert.Equal((7 + start, id), (_game.Balance("soft"), _game.State.PlayerInfo.Id));
            _game.Give("soft", 1);
            _game.Resolve<UserStateService>().SaveSafe().Forget();
        }

        if (harm == "deleted")
        {
            Assert.Contains(_game.Logged, entry => entry.Message == "The save is missing; going on from the previous save");
        }
        else
        {
            _game.TakeError("The save cannot be read");
            // What could not be read is moved aside whole, be it the folder with its note or the
            // oversized file.
            Assert.True(harm == "a folder" ? File.Exists(Path.Combine(_path + ".damaged-1", "note")) : new FileInfo(_path + ".damaged-1").Length > largest);
        }
    }

    /// <summary>
    /// Objects, arrays and strings in the record are replaced by null one at a time, and each
    /// result goes through a whole start. Numbers and booleans are left out.
    /// </summary>
    [Fact]
    public void A_null_anywhere_in_the_save_does_not_stop_the_game()
    {
        _game.Give("soft", 7);
        _game.State.Hero.Talents["health"] = new TalentInfo { Level = 2 };
        // The lists are shortened because each value costs a start, but a talent, two participants
        // and an offer remain, so nulls inside entries are tried as well.
        _game.State.Pvp.Season.Participants.RemoveRange(0, _game.State.Pvp.Season.Participants.Count - 2);
        _game.State.Shop.ActiveOffers.RemoveRange(1, 17);
        _game.Host.Dispose();
        var record = ReadRecord();

        var references = record.Descendants().Where(token => token.Type is JTokenType.Object or JTokenType.Array or JTokenType.String);
        foreach (var path in references.Select(token => token.Path))
        {
            // The hole goes into a copy, because record is still being walked by the query and
            // must stay whole for the next path.
            var holed = (JObject)record.DeepClone();
            holed.SelectToken(path)!.Replace(JValue.CreateNull());
            StartFrom(holed);
            UseEverything();
            // Closing must come before the next file is written, or the closing save would replace
            // that file.
            _game.Host.Dispose();
        }

        // A null in place of a date or a GUID is beyond mending, and is met like any other damage.
        _game.TakeError("The save cannot be read");
    }

    /// <summary>
    /// Three kinds of mismatch are planted: ids the content does not know, a known item at a level
    /// it lacks, and levels above the last. The first two are dropped with a warning that names the
    /// id, while the pistol's level 9 comes down to 5. The valid commonBody_2 must survive beside
    /// them.
    /// </summary>
    [Fact]
    public void What_the_content_lacks_is_dropped_and_the_file_that_held_it_is_kept()
    {
        var state = _game.State;
        state.Inventory.Items.AddRange([Item.Create("cape_1"), Item.Create("commonBody_2")]);
        state.Inventory.Weapons.Add(Item.Create("laser_1"));
        state.Inventory.Slots[SlotType.Boots] = Item.Create("commonBoots_9");
        state.Inventory.WeaponLevels = new() { ["pistol"] = 9, ["laser"] = 1 };
        state.Inventory.SelectedWeapons.Add("laser");
        state.Hero.Talents["luck"] = new TalentInfo { Level = 2 };
        state.Hero.Talents["attack"] = new TalentInfo { Level = 99 };
        state.Shop.ActiveOffers.Add("sale");
        state.Campaign.Start("c9");
        _game.Host.Dispose();
        var original = File.ReadAllBytes(_path);

        _game.Restart();
        UseEverything();
        _game.Restart();

        var warnings = string.Join('\n', Mended());
        Assert.All(["cape_1", "laser_1", "commonBoots_9", "luck", "sale", "c9"], id => Assert.Contains($"'{id}'", warnings));
        Assert.Equal("commonBody_2", Assert.Single(_game.State.Inventory.Items).ItemWithLevel);
        Assert.Equal("pistol_5", _game.Resolve<InventoryService>().GetPlayerWeaponLevelId("pistol"));
        Assert.Equal(original, File.ReadAllBytes(_path + ".original-1"));
    }

    // Stands for the most energy above the bar that the content's purchases and rewards bring.
    private const long LargestExtra = long.MinValue;

    /// <summary>The member edited, its value, the value it is mended to, and whether the save was deleted since, which leaves
    /// the record to be read from the one before.</summary>
    public static TheoryData<string, long, long, bool> HandEdits => new()
    {
        { "Hero.TalentCount", -3, 0, false },
        { "Energy.Extra", -100, 0, false },
        { "Energy.Extra", int.MaxValue, LargestExtra, false },
        { "Inventory.SelectedWeaponsCount", -1, 3, false },
        { "Inventory.SelectedWeaponsCount", 0, 3, false },
        { "Experience", -1000, 0, false },
        { "Experience", -5, 0, true },
        { "Wallet.MoneyInfo.soft.Amount", -50, 0, false },
        { "Campaign.Campaigns.tutorial.MaxLevel", 500, 3, false },
        { "Campaign.Campaigns.tutorial.MaxLevel", -2, 0, false },
        { "Hero.TalentCount", 1_000_000, 1, false },
    };

    /// <summary>
    /// The row Hero.TalentCount, -3, 0 writes -3 into the file and expects 0 after two starts, so
    /// the mended number must also survive being used and saved. With isDeleted the edit is left
    /// only in .previous, which must be mended in the same way.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandEdits))]
    public void A_number_that_no_game_writes_is_mended_and_the_file_that_held_it_is_kept(
        string member, long edited, long mended, bool isDeleted)
    {
        // Makes sure that the wallet has a soft entry for the path Wallet.MoneyInfo.soft.Amount to
        // find.
        _game.Give("soft", 7);
        _game.Host.Dispose();
        var record = ReadRecord();
        record.SelectToken(member)!.Replace(edited);
        _file.Write(record);
        if (isDeleted)
        {
            File.Move(_path, _path + ".previous", overwrite: true);
        }

        _game.Restart();
        var original = File.ReadAllBytes(_path + ".original-1");
        // The table is built without a game, while the largest extra energy depends on the
        // content, so that row gets its expected number here.
        mended = mended == LargestExtra ? _game.Resolve<EnergyService>().LargestExtra : mended;
        UseEverything();
        _game.Restart();

        Assert.Equal(mended, (long)JObject.FromObject(_game.State).SelectToken(member)!);
        // The log covers both starts, so a single warning also shows that the second start found
        // nothing left to mend.
        var warning = Assert.Single(_game.Logged, entry => entry.Message.StartsWith("The save had to be mended", StringComparison.Ordinal));
        // The space before the number keeps it from matching the tail of a longer one, and
        // Invariant keeps its sign independent of the machine's culture.
        Assert.Contains(FormattableString.Invariant($" {edited} was "), warning.Message);
        Assert.True(JToken.DeepEquals(record, _file.Parse(Encoding.UTF8.GetString(original))));
    }

    /// <summary>
    /// The sandbox prevents a closing save, so the mended values reach the file only if the start
    /// itself writes them. Otherwise the following starts would mend again and leave more than two
    /// lines in the log.
    /// </summary>
    [Fact]
    public void A_mended_save_is_written_at_once_with_a_line_for_each_value_and_later_starts_keep_no_further_copy()
    {
        _game.Give("soft", 7);
        _game.Host.Dispose();
        var record = ReadRecord();
        record["Experience"] = -1000;
        record["Hero"]!["TalentCount"] = -3;

        _file.Write(record);
        for (var start = 0; start < 3; start++)
        {
            // Killed each time, before any save of its own.
            _game.Restart();
            _game.Resolve<UserStateService>().EnterSandbox();
            _game.Host.Dispose();
        }

        _game.Restart();
        Assert.Equal(["experience -1000 was below 0", "talent count -3 was below 0"], Mended().Order());
        Assert.Equal((0L, 0, 7), (_game.Saved.Experience, _game.Saved.Hero.TalentCount, _game.Saved.Wallet.MoneyInfo["soft"].Amount));
        Assert.Equal([_path + ".original-1"], Directory.GetFiles(Path.GetDirectoryName(_path)!, "*.original-*"));
    }

    /// <summary>
    /// The counterpart to the edited numbers: the limits must not be so tight that they cut real
    /// progress. The first Restart writes and loads the values, and the second shows that they also
    /// survive another round.
    /// </summary>
    [Fact]
    public void The_numbers_that_a_game_writes_load_as_they_were_and_no_copy_is_kept()
    {
        var state = _game.State;
        _game.Give("soft", int.MaxValue);
        _game.Resolve<EnergyService>().AddEnergy(40);
        state.Experience = 1_000_000;
        state.Hero.TalentCount = 0;
        _game.Restart();

        _game.Restart();

        Assert.Equal(
            (int.MaxValue, 40, 1_000_000L, 0, 3),
            (_game.Balance("soft"), _game.State.Energy.Extra, _game.State.Experience, _game.State.Hero.TalentCount, _game.State.Inventory.SelectedWeaponsCount));
        Assert.DoesNotContain(_game.Logged, entry => entry.Message.StartsWith("The save had to be mended", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(_path)!, "*.original-*"));
    }

    public static TheoryData<string, string> Damage => new()
    {
        { "empty save", "The save cannot be read" },
        { "truncated save", "The save cannot be read" },
        { "garbled save", "The save cannot be read" },
        { "unknown scrambler", "The save cannot be read" },
        { "null parts", "The save had to be mended" },
        { "unknown ids", "The save had to be mended" },
        { "damaged preferences", "The preferences" },
    };

    /// <summary>
    /// The save is written by SaveSafe and again at closing, so .previous also holds 7 coins and an
    /// unreadable save costs none. A save with null parts can still be read, so it is mended
    /// without turning to .previous, and its lost wallet starts from 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_data_folder_is_named_in_the_log_and_the_game_starts_keeping_every_file(string damage, string complaint)
    {
        _game.Give("soft", 7);
        Languages.Current = "Deutsch";
        _game.Resolve<UserStateService>().SaveSafe().Forget();
        _game.Host.Dispose();
        var harmed = Harm(damage);
        var before = Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories);
        var damaged = File.ReadAllBytes(harmed);

        _game.Launch();
        _game.RunUntil(() => Scenes.ActiveName is "Lobby" or "Level");
        UseEverything();
        var (language, coins) = (Languages.Current, _game.Balance("soft"));
        // A changed language gives the game new preferences to write, which must not destroy a
        // damaged file.
        Languages.Current = "Español";
        _game.Host.Dispose();

        Assert.Equal(damage == "damaged preferences" ? Languages.English : "Deutsch", language);
        Assert.Equal(damage == "null parts" ? 0 : 7, coins);
        Assert.Contains(_game.Logged, entry => entry.Level >= LogLevel.Warning && entry.Message.StartsWith(complaint, StringComparison.Ordinal));
        _game.Logged.RemoveAll(entry => entry.IsFailure && entry.Message.StartsWith(complaint, StringComparison.Ordinal));
        var after = Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Empty(before.Except(after));
        // The damaged bytes may lie under another name by now, so they are sought in all files.
        Assert.Contains(after, file => File.ReadAllBytes(file).SequenceEqual(damaged));
    }

    /// <summary>
    /// A plain file stands where the parent of the data folder would be, so the folder cannot be
    /// created. The game must still start and play, and log what it could not write. The expected
    /// text stops at System.IO. so that it fits more than one type of exception.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_written_costs_the_progress_of_the_run_only()
    {
        _game.Host.Dispose();
        var blocker = Path.Combine(_game.DataFolder, "not a folder");
        File.WriteAllText(blocker, "");
        using var game = TestGame.Prepare(configure: options => options with { DataFolder = Path.Combine(blocker, "Standfast") });

        game.Launch();
        game.RunUntil(() => Scenes.ActiveName is "Lobby" or "Level");
        Languages.Current = "Deutsch";
        game.Resolve<CampaignManager>().Start("tutorial");
        game.Frames(2);
        game.Host.Dispose();

        game.TakeError("Error when saving state: System.IO.");
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The preferences cannot be written", StringComparison.Ordinal));
        Assert.Equal("", File.ReadAllText(blocker));
    }

    /// <summary>
    /// Spoils one file and returns its path, so that the caller can look for the same bytes later.
    /// The record is read before the switch, while the save is still whole.
    /// </summary>
    private string Harm(string damage)
    {
        var save = File.ReadAllBytes(_path);
        var record = ReadRecord();
        switch (damage)
        {
            case "empty save":
                File.WriteAllBytes(_path, []);
                break;
            case "truncated save":
                File.WriteAllBytes(_path, save[..(save.Length / 2)]);
                break;
            case "garbled save":
                // The fixed seed makes the garbage repeatable.
                new Random(5).NextBytes(save);
                File.WriteAllBytes(_path, save);
                break;
            case "unknown scrambler":
                // Five characters replace five, so the rest of the text stays where it was.
                File.WriteAllText(_path, "EX999" + File.ReadAllText(_path)[5..]);
                break;
            case "null parts":
                // Only objects at the top level, such as the wallet, are lost; arrays and plain
                // values there stay.
                foreach (var part in record.Properties().Where(member => member.Value.Type == JTokenType.Object))
                {
                    part.Value = JValue.CreateNull();
                }

                _file.Write(record);
                break;
            case "unknown ids":
                ((JArray)record["Inventory"]!["Weapons"]!).Add(JObject.FromObject(Item.Create("laser_1")));
                record["Campaign"]!["CurrentCampaignId"] = "c9";
                _file.Write(record);
                break;
            case "damaged preferences":
                File.WriteAllText(Path.Combine(_game.DataFolder, Preferences.FileName), """{ "Language": "Deu""");
                return Path.Combine(_game.DataFolder, Preferences.FileName);
        }

        return _path;
    }

    private IEnumerable<string> Mended() => _game.Logged
        .Where(entry => entry.Message.StartsWith(MendedLine, StringComparison.Ordinal))
        .Select(entry => entry.Message[MendedLine.Length..]);

    private JObject ReadRecord() => _file.Read();

    private void StartFrom(JObject record)
    {
        _file.Write(record);
        _game.Restart();
    }

    /// <summary>
    /// Touches offers, weapons, the upgrade cache and a campaign, so that a hole which loading let
    /// through shows up here and not only in play.
    /// </summary>
    private void UseEverything()
    {
        Assert.NotEmpty(_game.Resolve<ShopService>().GetActiveOffers("soft"));
        Assert.NotEmpty(_game.Resolve<InventoryService>().GetAllWeapons().ToList());
        _game.Resolve<InventoryService>().RebuildUpgradeCache();
        _game.Resolve<CampaignManager>().Start("tutorial");
    }
}
