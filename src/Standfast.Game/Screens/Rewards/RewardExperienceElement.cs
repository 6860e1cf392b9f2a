/*
 * Writes the amount of a battle experience reward into its label, with invariant formatting so
 * that the current culture does not alter it.
 */
using System.Globalization;
using Standfast.Engine.Ui;
using Standfast.Rewards;

namespace Standfast.UI.Rewards;

/// <summary>An amount of battle experience.</summary>
public sealed class RewardExperienceElement : RewardElement<BattleExperienceReward>
{
    [Designer] private Label _amount = null!;

    protected override void SetContent(BattleExperienceReward reward) =>
        _amount.Text = reward.Amount.ToString(CultureInfo.InvariantCulture);
}
