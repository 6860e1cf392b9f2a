/*
 * Holds the scrap boxes set in the designer, each pairing a required scrap value with a reward
 * chest, along with the id of the money they go with.
 */
using Standfast.Money;
using Standfast.Rewards;
using Standfast.Settings;

namespace Standfast.Scrap;

/// <summary>The designer's scrap boxes.</summary>
public sealed class ScrapSettingsSerializable : FixedPathSettingsAssetSingleton<ScrapSettingsSerializable>, IScrapSettings
{
    [Designer] private ScrapBoxInfo[] _scrapBoxes = [];
    [Designer] private string _moneyId = MoneyAlias.Scrap;

    /// <summary>
    /// Boxes keep the order of the asset; nothing here sorts them or checks their values.
    /// </summary>
    public IReadOnlyList<IScrapBoxInfo> ScrapBoxes => _scrapBoxes;
    public string MoneyId => _moneyId;

    /// <inheritdoc cref="IScrapBoxInfo"/>
    public sealed class ScrapBoxInfo : IScrapBoxInfo
    {
        [Designer] private int _requiredScrapValue;
        [Designer] private RewardChestSerializable _rewardChest = null!;

        public int RequiredScrapValue => _requiredScrapValue;
        public IRewardChest Chest => _rewardChest;
    }
}
