/*
 * Checks that saves, content and shown texts do not depend on the culture of the system.
 * PlayASlice runs a short piece of the game and gathers what it wrote, loaded and displayed into
 * one string. Under runs that slice with a given culture in force, and the theory compares the
 * invariant result with that of a real culture. A difference in number format or letter case
 * anywhere along the way makes the two strings differ.
 */
using System.Globalization;
using System.Runtime.Serialization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Standfast.Inventory;
using Standfast.Settings;
using Standfast.State;
using Standfast.State.States;
using Standfast.Tests.Progression;
using Standfast.Weapons;

namespace Standfast.Tests.Core;

public sealed partial class SystemCultureTests
{
    [Theory]
    [InlineData("de-DE", ",", "i")]
    [InlineData("tr-TR", ",", "ı")]
    public void Saves_content_and_texts_are_the_same_whatever_the_system_culture(string culture, string decimalPoint, string lowerI)
    {
        var expected = Under(CultureInfo.InvariantCulture, PlayASlice);

        var actual = Under(new CultureInfo(culture), () =>
        {
            // The culture is a real one, with its own numbers and letters.
            Assert.Equal((decimalPoint, lowerI), (1.5.ToString(CultureInfo.CurrentCulture)[1..2], "I".ToLower(CultureInfo.CurrentCulture)));
            return PlayASlice();
        });

        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// Fractions such as 720.5 and 1.25 make a decimal comma show, and the nickname carries both
    /// the dotted and the dotless Turkish letters through the save.
    /// </summary>
    private static string PlayASlice()
    {
        using var game = TestGame.Start();
        var service = game.Resolve<UserStateService>();
        game.Give("soft", 12345);
        service.Battle.AddBattleExperience(1.25f);
        service.Battle.Player = new PlayerState(["slow"], 720.5f, 6.5f, 100, 1.25f, 40, 1.5f);
        service.State.Pvp.Season.Participants.Add(new PvpParticipant
        {
            Nickname = "İlkay Işık",
            Survival = new SurvivalInfo { MaxDuration = TimeSpan.FromSeconds(90.5) },
        });
        // The save is waited for, so the file is complete before it is read here and before the
        // restart loads it.
        service.Save().GetAwaiter().GetResult();
        var scrambler = new EX100Encryptor(SaveFileSettings.Instance.ScramblerKey);
        // The file starts with EncryptorLength characters that are not part of the scrambled text,
        // so they are cut off before decrypting.
        var written = scrambler.Decrypt(File.ReadAllText(UserStateInstaller.FilePath)[JsonEncryptedSerializer.EncryptorLength..]);

        game.RestartInLobby();
        var loaded = JsonConvert.SerializeObject(game.State);
        // SelectMany is lazy, so the labels of one tab are read out before the next tab is
        // pressed.
        var texts = string.Join('|', new[] { "HomeTab", "ShopTab", "HeroTab", "InventoryTab", "PvpTab" }.SelectMany(page =>
        {
            game.PressThrough(page);
            return game.Labels.Select(label => label.ShownText);
        }));
        var weapon = JsonConvert.SerializeObject(game.Resolve<IFactory<string, IWeaponSettings>>().Create("shotgun_3"));
        // INDIGO tests the capital I, and the durations come in both forms, as a clock time and as
        // fractional seconds.
        var table = JsonConvert.SerializeObject(CsvSerializer.DeserializeTable<Row>("ice\t1.5\t00:01:30\r\nINDIGO\t2.5\t90.25\n"));
        var rarity = game.Read<Rarity>("EPIC");

        // Item ids are new every run.
        return Guids().Replace(string.Join('\n', written, loaded, texts, weapon, table, rarity), "id");
    }

    /// <summary>
    /// Both cultures are restored even when the slice throws, so that a failing case can't leave
    /// its culture to whatever runs next.
    /// </summary>
    private static string Under(CultureInfo culture, Func<string> slice)
    {
        var (system, systemUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            return slice();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (system, systemUi);
        }
    }

    /// <summary>
    /// Matches lower-case hexadecimal in groups of 8, 4, 4, 4 and 12. An id written in capitals
    /// would stay in the text and make two runs differ.
    /// </summary>
    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}")]
    private static partial Regex Guids();

    private sealed class Row
    {
        [DataMember(Order = 0)] public string Id { get; set; } = "";
        [DataMember(Order = 1)] public float Amount { get; set; }
        [DataMember(Order = 2)] public TimeSpan Duration { get; set; }
    }
}
