using Newtonsoft.Json.Linq;
using Standfast.Campaigns;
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
    private readonly EX100Encryptor _scrambler = new(SaveFileSettings.Instance.ScramblerKey);

    public void Dispose() => _game.Dispose();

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
        _game.State.Campaign.Campaigns["c1"] = new CampaignInfo { IsUnlocked = true, MaxLevel = lastLevel };

        _game.Restart();

        var progress = _game.State.Campaign;
        Assert.Equal(["tutorial", "c1"], progress.Campaigns.Where(entry => entry.Value.IsPassed).Select(entry => entry.Key));
        Assert.Equal(("c2", true), (progress.CurrentCampaignId, progress.Campaigns["c2"].IsUnlocked));
    }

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

    [Fact]
    public void A_truncated_save_gives_way_to_the_previous_one()
    {
        _game.Give("soft", 7);
        _game.Restart();
        _game.Host.Dispose();
        File.WriteAllBytes(_path, File.ReadAllBytes(_path)[..200]);

        _game.Restart();

        _game.TakeError("The save cannot be read");
        Assert.Equal(7, _game.Balance("soft"));
    }

    [Fact]
    public void A_null_anywhere_in_the_save_does_not_stop_the_game()
    {
        _game.Give("soft", 7);
        _game.State.Hero.Talents["health"] = new TalentInfo { Level = 2 };
        _game.State.Pvp.Season.Participants.RemoveRange(0, _game.State.Pvp.Season.Participants.Count - 2);
        _game.State.Shop.ActiveOffers.RemoveRange(1, 17);
        _game.Host.Dispose();
        var record = ReadRecord();

        var references = record.Descendants().Where(token => token.Type is JTokenType.Object or JTokenType.Array or JTokenType.String);
        foreach (var path in references.Select(token => token.Path))
        {
            var holed = (JObject)record.DeepClone();
            holed.SelectToken(path)!.Replace(JValue.CreateNull());
            StartFrom(holed);
            UseEverything();
            _game.Host.Dispose();
        }

        // A null in place of a date or a GUID is beyond mending, and is met like any other damage.
        _game.TakeError("The save cannot be read");
    }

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

        var warning = Assert.Single(
            _game.Logged,
            entry => entry.Message.StartsWith("The save had to be mended", StringComparison.Ordinal));
        Assert.All(["cape_1", "laser_1", "commonBoots_9", "luck", "sale", "c9"], id => Assert.Contains($"'{id}'", warning.Message));
        Assert.Equal("commonBody_2", Assert.Single(_game.State.Inventory.Items).ItemWithLevel);
        Assert.Equal("pistol_5", _game.Resolve<InventoryService>().GetPlayerWeaponLevelId("pistol"));
        Assert.Equal(original, File.ReadAllBytes(_path + ".original-1"));
    }

    private JObject ReadRecord() => JObject.Parse(_scrambler.Decrypt(File.ReadAllText(_path)[5..]));

    private void StartFrom(JObject record)
    {
        File.WriteAllText(_path, "EX100" + _scrambler.Encrypt(record.ToString()));
        _game.Restart();
    }

    private void UseEverything()
    {
        Assert.NotEmpty(_game.Resolve<ShopService>().GetActiveOffers("soft"));
        Assert.NotEmpty(_game.Resolve<InventoryService>().GetAllWeapons().ToList());
        _game.Resolve<InventoryService>().RebuildUpgradeCache();
        _game.Resolve<CampaignManager>().Start("tutorial");
    }
}
