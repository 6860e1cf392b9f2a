using Standfast.State.States;
using static System.FormattableString;

namespace Standfast.Programs;

/// <summary>
/// Brings back into range the numbers that no game writes but a hand-edited save can hold, each of which a price, a page or a
/// counter would fail on or show as nonsense. Experience beyond the last level is left alone: every run adds to it.
/// </summary>
public static class ImpossibleValues
{
    /// <summary>Returns a line for each value that was mended. The record's parts must be whole, and its campaigns known.</summary>
    /// <param name="accountLevel">The level that the record's experience gives, once that is mended.</param>
    /// <param name="largestExtra">The most energy above the bar that purchases and rewards bring.</param>
    public static IReadOnlyList<string> Mend(UserState state, Func<string, int> levelCount, Func<int> accountLevel, int largestExtra)
    {
        List<string> faults = [];

        state.Hero.TalentCount = AtLeast(state.Hero.TalentCount, 0, "talent count");
        state.Energy.Extra = AtLeast(state.Energy.Extra, 0, "extra energy");

        // Beyond what the game grants, energy would spill out of the top bar's counter.
        if (state.Energy.Extra > largestExtra)
        {
            faults.Add(Invariant($"extra energy {state.Energy.Extra} was above {largestExtra}"));
            state.Energy.Extra = largestExtra;
        }

        state.Inventory.SelectedWeaponsCount =
            AtLeast(state.Inventory.SelectedWeaponsCount, 1, "weapon slot count", new InventoryState().SelectedWeaponsCount);
        if (state.Experience < 0)
        {
            faults.Add(Invariant($"experience {state.Experience} was below 0"));
            state.Experience = 0;
        }

        // Each account level grants one talent, so a count beyond it leaves none to buy ever again.
        var level = accountLevel();
        if (state.Hero.TalentCount > level)
        {
            faults.Add(Invariant($"talent count {state.Hero.TalentCount} was above {level}"));
            state.Hero.TalentCount = level;
        }

        // Beyond its last level a campaign would show a progress of thousands of percent.
        foreach (var (campaignId, campaign) in state.Campaign.Campaigns)
        {
            var last = levelCount(campaignId);
            if (campaign.MaxLevel > last)
            {
                faults.Add(Invariant($"furthest level of '{campaignId}' {campaign.MaxLevel} was above {last}"));
                campaign.MaxLevel = last;
            }

            campaign.MaxLevel = AtLeast(campaign.MaxLevel, 0, $"furthest level of '{campaignId}'");
        }

        foreach (var (moneyId, money) in state.Wallet.MoneyInfo)
        {
            money.Amount = AtLeast(money.Amount, 0, $"balance of '{moneyId}'");
        }

        // A run left in the record is paid out at this start, so what it carries must not take from the wallet or the account.
        if (state.CurrentBattle is { Loot: { } loot } run)
        {
            run.PlayerExperience = AtLeast(run.PlayerExperience, 0, "the run's experience");
            foreach (var (moneyId, money) in loot)
            {
                if (money is not null)
                {
                    money.Amount = AtLeast(money.Amount, 0, $"the run's loot of '{moneyId}'");
                }
            }
        }

        return faults;

        int AtLeast(int value, int least, string name, int? mended = null)
        {
            if (value >= least)
            {
                return value;
            }

            faults.Add(Invariant($"{name} {value} was below {least}"));
            return mended ?? least;
        }
    }
}
