/*
 * Displays one reward, either as a money icon with its sum or as a framed perk icon, and grants it
 * on request. SetContent has to come first, because ApplyReward passes on the Reward stored there.
 * The highlight is returned as a task, so that the wheel can wait for it before moving on.
 */
using System.Globalization;
using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;
using Standfast.Money;
using Standfast.Perks;
using Standfast.Resources;
using Standfast.Rewards;
using Standfast.Roulette;
using Standfast.UI.Core;

namespace Standfast.UI.Battle;

/// <summary>One prize on a wheel: a sum of money or a perk.</summary>
public sealed class RouletteSegmentView : UIComponentBase
{
    private const int Pulses = 8;
    private const float PulseScale = 1.2f;
    private const float HalfPulseSeconds = 0.25f;

    [Designer] private Image _icon = null!;
    [Designer] private Image _perkIcon = null!;
    [Designer] private Node _iconFrame = null!;
    [Designer] private Node _iconContainer = null!;
    [Designer] private Label _count = null!;

    private MoneySettingsStorage _moneySettingsStorage = null!;
    private PerksStorage _perksStorage = null!;
    private IResourcesManager _resourcesManager = null!;
    private LevelRouletteService _levelRouletteService = null!;

    public IReward Reward { get; private set; } = null!;

    public void Construct(
        MoneySettingsStorage moneySettingsStorage,
        PerksStorage perksStorage,
        IResourcesManager resourcesManager,
        LevelRouletteService levelRouletteService)
    {
        _moneySettingsStorage = moneySettingsStorage;
        _perksStorage = perksStorage;
        _resourcesManager = resourcesManager;
        _levelRouletteService = levelRouletteService;
    }

    public void SetContent(IReward reward)
    {
        switch (reward)
        {
            case MoneyReward money:
                SetMoney(money);
                break;
            case PerkReward perk:
                SetPerk(perk);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reward), $"Reward {reward} can not be visualized");
        }

        // Stored after the switch, so a reward of an unknown kind throws and leaves the earlier
        // one in place.
        Reward = reward;
        // Both groups are set for either kind, since a segment can be filled again: a perk that
        // follows money must hide the icon and the sum.
        _icon.Node.Active = _count.Node.Active = reward is MoneyReward;
        _perkIcon.Node.Active = _iconFrame.Active = reward is PerkReward;
    }

    /// <summary>
    /// The icon's position marks where the reward comes from, for perks too, although their icon
    /// node is inactive.
    /// </summary>
    public void ApplyReward() => _levelRouletteService.ApplyReward(Reward, RewardsContext.From(_icon.Node.Position));

    /// <summary>
    /// One pulse grows and shrinks in a quarter of a second each, so 8 pulses last 4 seconds and
    /// end at normal scale.
    /// </summary>
    public Task HighlightReward() => Tween.Sequence()
        .Then(_iconContainer.TweenScale(PulseScale, HalfPulseSeconds))
        .Then(_iconContainer.TweenScale(1f, HalfPulseSeconds))
        .Looped(Pulses).OwnedBy(Node).AsTask();

    private void SetMoney(MoneyReward money)
    {
        _icon.Sprite = _moneySettingsStorage.MoneySettings[money.MoneyId].Icon;
        // The invariant culture keeps the number's form independent of the device's language.
        _count.Text = money.Amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The reward holds just the perk's id, so the sprite is found through the perk's settings.
    /// </summary>
    private void SetPerk(PerkReward perk) =>
        _perkIcon.Sprite = _resourcesManager.Load<Sprite>(_perksStorage.GetPerk(perk.PerkId).Settings.SpriteResource);
}
