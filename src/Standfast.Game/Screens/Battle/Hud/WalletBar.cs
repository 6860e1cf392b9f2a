using Standfast.Rewards;
using Standfast.UI.Core;

namespace Standfast.UI.Battle;

/// <summary>
/// Shows the player's balances in battle while there is something to spend them on, and stays until won coins have landed.
/// </summary>
public sealed class WalletBar : Component, IUpdatable
{
    private static readonly Type[] SpendingPopups = [typeof(PerkSelectionPopup), typeof(RoulettePopup)];

    [Designer] private Node _counters = null!;

    private UIManager _uiManager = null!;
    private CoinsVisualizer _coinsVisualizer = null!;

    public void Construct(UIManager uiManager, CoinsVisualizer coinsVisualizer) => (_uiManager, _coinsVisualizer) = (uiManager, coinsVisualizer);

    public void Update() => _counters.Active = _uiManager.IsAnyPopupVisible(SpendingPopups) || _coinsVisualizer.CurrentEmitting.Count > 0;
}
