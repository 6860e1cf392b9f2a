using System.Globalization;
using System.Text.Json;
using Standfast.State.States;

namespace Standfast.Tools.Crash;

/// <summary>
/// What the killed game tells of a record it found or is saving: when it was saved, a fingerprint of its bytes, what it holds
/// of the player's progress, and the game's clock and playing time then.
/// </summary>
public sealed record SaveNote(string Moment, string Record, Progress Progress, DateTimeOffset Clock, float Seconds)
{
    public const string NoRecord = "none";

    /// <summary>The moment of a record that a start found.</summary>
    public const string AtStart = "start";

    public static SaveNote Parse(string json) => JsonSerializer.Deserialize<SaveNote>(json, JsonSerializerOptions.Web)!;

    public override string ToString() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}

/// <summary>What a player never loses by playing on. Coins and items are spent, so they are not in it.</summary>
public sealed record Progress(long Experience, int TutorialSteps, int LevelsReached, int RunsStarted, int CampaignsPassed, int Talents, int ScrapBoxes)
{
    public static Progress None { get; } = new(0, 0, 0, 0, 0, 0, 0);

    public static Progress Of(UserState state)
    {
        var campaigns = state.Campaign.Campaigns.Values;
        return new(
            state.Experience,
            state.Tutorial.Steps.Values.Count(step => step.IsCompleted),
            campaigns.Sum(campaign => campaign.MaxLevel),
            campaigns.Sum(campaign => campaign.StartCount),
            campaigns.Count(campaign => campaign.IsPassed),
            state.Hero.TalentCount,
            state.ScrapNumber);
    }

    /// <summary>The names of what this holds less of than an earlier record did.</summary>
    public List<string> LostSince(Progress earlier) =>
    [
        .. new (string Name, long Now, long Then)[]
        {
            (nameof(Experience), Experience, earlier.Experience),
            (nameof(TutorialSteps), TutorialSteps, earlier.TutorialSteps),
            (nameof(LevelsReached), LevelsReached, earlier.LevelsReached),
            (nameof(RunsStarted), RunsStarted, earlier.RunsStarted),
            (nameof(CampaignsPassed), CampaignsPassed, earlier.CampaignsPassed),
            (nameof(Talents), Talents, earlier.Talents),
            (nameof(ScrapBoxes), ScrapBoxes, earlier.ScrapBoxes),
        }
        .Where(part => part.Now < part.Then)
        .Select(part => string.Create(CultureInfo.InvariantCulture, $"{part.Name} {part.Then} → {part.Now}")),
    ];
}
