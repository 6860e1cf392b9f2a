/*
 * Compares each language table, both ways, with the texts that a player can meet. Those texts come
 * from the data files under the paths and keys in Sources, the mission titles, the localizer's
 * messages, the rarity names and the sentences written in code. ReachableContent decides which
 * templates and scenes count, while the other files count whether reached or not.
 */
using System.Text.RegularExpressions;
using Standfast.Campaigns;
using Standfast.Desktop;
using Standfast.Engine.Services;
using Standfast.Inventory;
using Standfast.Texts;

namespace Standfast.Tests.Content;

public sealed partial class TranslationTests
{
    // Where content holds words for the player, and under which keys.
    private static readonly (string Path, string[] Keys)[] Sources =
    [
        ("templates/UI/", ["text", "texts"]),
        ("templates/Desktop/", ["text"]),
        ("scenes/Startup", ["text"]),
        ("items/", ["title"]),
        ("offers/", ["title", "extra"]),
        ("settings/DesktopStoreCatalogue", ["title", "description"]),
        ("settings/ItemSkillStorage", ["name"]),
    ];

    private static readonly string[] WrittenInCode = ["Loading.", "Loading..", "Max", DataFolderInUseException.Sentence, DataFolderInUseException.Advice];

    [Theory]
    [InlineData("german")]
    [InlineData("spanish")]
    public void A_table_holds_every_text_that_a_player_sees_and_no_other(string language)
    {
        using var game = TestGame.Start();
        var table = Assets.Load<LanguageTable>($"languages/{language}").Texts;
        var campaigns = game.Resolve<CampaignManager>();

        // A part that only exists to be extended is read through the screens that fill in its words.
        var files = ReachableContent.Find().Named.Union(GameSetup.Content.Files.Where(file => !ShippedContent.IsTemplate(file)));
        string[] shown =
        [
            .. from file in files
               from source in Sources
               where file.StartsWith(source.Path, StringComparison.Ordinal)
               from text in Words(GameSetup.Content.ReadData(file), source.Keys)
               select text,
            .. ShippedContent.All<ICampaignMissionConfig>().Select(campaigns.GetCampaignTitle),
            .. Localizer.Messages,
            .. Enum.GetNames<Rarity>(),
            .. WrittenInCode,
        ];

        // Both differences are worked out before the assertion, so one failure lists the
        // untranslated texts together with the dead ones.
        var (missing, dead) = (string.Join(" | ", shown.Except(table.Keys)), string.Join(" | ", table.Keys.Except(shown)));
        Assert.True(missing + dead == "", $"Not translated: {missing}\nNever shown: {dead}");
        // A translation may move its places but not drop or rename one: "{0} of {1}" matches "{1}
        // von {0}", as Places sorts them.
        Assert.All(table, entry => Assert.Equal(Places(entry.Key), Places(entry.Value)));
    }

    /// <summary>
    /// Once a key matches, isWords stays true for all that lies below it, so a list or map under
    /// "texts" gives up each of its values. A value without a letter, such as "100", needs no
    /// translation and is left out.
    /// </summary>
    private static IEnumerable<string> Words(DataNode data, string[] keys, bool isWords = false) => data switch
    {
        DataMap map => map.Entries.SelectMany(entry => Words(entry.Value, keys, isWords || keys.Contains(entry.Key))),
        DataList list => list.Items.SelectMany(item => Words(item, keys, isWords)),
        _ => isWords && data.AsText().Any(char.IsLetter) ? [data.AsText()] : [],
    };

    private static IEnumerable<string> Places(string text) => Place().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Place();
}
