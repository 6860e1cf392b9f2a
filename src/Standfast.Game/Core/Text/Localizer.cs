/*
 * Turns a message key into text in two steps: the key finds an English message in a fixed table,
 * and that English text, not the key, is what Languages translates. Get and Format both go through
 * TryGet, so a key is looked up in one place only. Rewording an English message therefore also
 * changes what the language tables are asked for, and they must be kept in step with it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Standfast.Engine.Services;

namespace Standfast.Texts;

/// <summary>The messages that code composes, by key, in the player's language.</summary>
public sealed class Localizer
{
    // A plain table: freezing it for quicker reads took 2 ms at its first use, in the frame that opens the shop.
    private static readonly Dictionary<string, string> English = new()
    {
        ["adNotReady"] = "Ad not ready",
        ["attackIncreaseTalentDescription"] = "Your attack is increased by {0}%",
        ["attackIncreaseTalentName"] = "Attack Boost",
        ["attackSpeedIncreasePerkDescription"] = "You can attack faster",
        ["attackSpeedIncreasePerkName"] = "Attack Speed Boost",
        ["battleExperienceIncreaseTalentDescription"] = "You level-up faster by {0}%",
        ["battleExperienceIncreaseTalentName"] = "Experience Boost",
        ["c01"] = "Not enough money",
        ["c_UserCancelled"] = "Cancelled",
        ["cantUpgradeMaxLevel"] = "Can't merge item of max level",
        ["cantUpgradeNoMatchingItemsFormat"] = "You should have two items '{0}' of level {1} to merge",
        ["cantUpgradeNotEnoughMoney"] = "Not enough money for merging item",
        ["damageIncreasePerkDescription"] = "You can deal more damage",
        ["damageIncreasePerkName"] = "Attack Boost",
        ["healthIncreaseTalentDescription"] = "Your health is increased to {0}",
        ["healthIncreaseTalentName"] = "Health Plus",
        ["levelRouletteInsufficientMoney"] = "Not enough money for rotating wheel",
        ["moveSpeedIncreasePerkDescription"] = "Your moving speed is increased",
        ["moveSpeedIncreasePerkName"] = "Speed Plus",
        ["notEnoughEnergy"] = "Not enough energy. Try again later",
        ["pageUnderConstruction"] = "Under construction",
        ["purchaseOfferErrorFormat"] = "Purchasing failed. Error '{0}'",
        ["purchaseOfferException"] = "Purchasing failed unexpectedly",
        ["purchasingPerksReshuffleErrorInsufficientMoney"] = "Not enough money for reshuffling perks",
        ["pvpSeasonEndsFormat"] = "{d}d {h}h {m}m {s}s",
        ["reloadIncreasePerkDescription"] = "You reload faster",
        ["reloadIncreasePerkName"] = "Reload Boost",
        ["repulsionIncreasePerkDescription"] = "Your bullets push monsters farther",
        ["repulsionIncreasePerkName"] = "Repulsion Boost",
        ["rewardItemDescription"] = "Contains {0}-{1} of {2} items",
        ["saveFailedDiskFull"] = "The disk is full.",
        ["saveFailedFolderGone"] = "The game's folder is gone.",
        ["saveFailedNotAllowed"] = "The game may not write to its folder.",
        ["saveFailedOther"] = "The computer would not write it.",
        ["seasonRewardsFormat"] = "Season {0} rewards",
        ["stateSaveErrorFormat"] = "Your progress cannot be saved.\n{0}\nPress OK to try again.",
    };

    /// <summary>Every message in English, as the language tables know it.</summary>
    public static IEnumerable<string> Messages => English.Values;

    /// <summary>
    /// A null or unregistered key throws here; use TryGet where the key may be missing. The text
    /// comes back with its places unfilled, which lets TimeFormatter replace the named ones, such
    /// as {d} and {h}, itself. Such a message must not go through Format, because string.Format
    /// accepts only numbered places and throws on a name. Format also throws when it gets too few
    /// values: "cantUpgradeNoMatchingItemsFormat" needs two, for {0} and {1}.
    /// </summary>
    public string Get(string? key) => TryGet(key, out var text)
        ? text
        : throw new ArgumentOutOfRangeException(nameof(key), $"Localization '{key}' is not registered");

    public bool TryGet(string? key, [NotNullWhen(true)] out string? text)
    {
        // The null check comes first because a dictionary lookup throws on a null key. The
        // translation is looked up afresh on each call, so nothing is cached here.
        text = key is not null && English.TryGetValue(key, out var english) ? Languages.Translate(english) : null;
        return text is not null;
    }

    /// <summary>The message with its numbered places filled in.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
