/*
 * Draws perks from PerksStorage by weight and applies the one picked. GetAvailablePerks makes an
 * offer without recording it; Pick is what changes the run, through the id list in the battle
 * state. CanPickPerk reads that same list, so a unique perk drops out of later draws once it is
 * picked.
 */
using Standfast.Experience;
using Standfast.Levels;
using Standfast.Money;
using Standfast.State;
using Standfast.Utils;

namespace Standfast.Perks;

/// <summary>Draws the perks that are offered between levels, and gives the chosen one to the hero.</summary>
public sealed class PerksService(
    UserStateService stateService,
    BattleService battleService,
    PerksStorage perkStorage,
    PlayerBonusFactory playerBonusFactory,
    BattleExperienceService battleExperienceService,
    SignalBus bus)
{
    private readonly UserStateService _stateService = stateService;
    private readonly BattleService _battleService = battleService;
    private readonly PerksStorage _perkStorage = perkStorage;
    private readonly PlayerBonusFactory _playerBonusBonusFactory = playerBonusFactory;
    private readonly BattleExperienceService _battleExperienceService = battleExperienceService;
    private readonly SignalBus _bus = bus;
    /// <summary>
    /// Scratch pool for one draw, reused between calls; the offer is returned in a new array, so a
    /// later draw does not alter it.
    /// </summary>
    private readonly List<IWeightedPerk> _tmpPerks = new(perkStorage.AllPerks.Count);

    private List<string> AppliedPerks => _stateService.Battle.Perks!.AppliedPerks;

    public IPerk GetPerk(string perkId) => _perkStorage.GetPerk(perkId);

    public IEnumerable<IPerk> GetAllPerks() => _perkStorage.AllPerks.Select(entry => entry.Perk);

    public Price GetReshufflePrice() => _perkStorage.ReshufflePrice;

    public bool CanPickPerk(IPerk perk) => !perk.IsUnique || !AppliedPerks.Contains(perk.Settings.Id);

    /// <summary>Draws so many different perks by weight.</summary>
    public IReadOnlyList<IPerk> GetAvailablePerks(int count)
    {
        _tmpPerks.Clear();
        _tmpPerks.AddRange(_perkStorage.AllPerks.Where(entry => CanPickPerk(entry.Perk)));

        var drawn = new IPerk[count];
        for (var i = 0; i < count; i++)
        {
            var entry = _tmpPerks.GetWeighted();
            // An entry leaves the pool once drawn, so it cannot come up twice, and a draw of 3
            // needs at least 3 eligible entries.
            _tmpPerks.Remove(entry);
            drawn[i] = entry.Perk;
        }

        return drawn;
    }

    /// <summary>Applies a perk. One that was won rather than earned does not use up a battle level's pick.</summary>
    public void Pick(IPerk perk, bool incrementPickedPerks)
    {
        if (incrementPickedPerks)
        {
            _battleExperienceService.IncrementPickedPerks();
        }

        AppliedPerks.Add(perk.Settings.Id);
        _playerBonusBonusFactory.Create(perk.Settings).Issue(_battleService.Player);
        // Fired last, so the count includes this perk: with two ids already in the list it is 3. A
        // repeatable perk counts each time it is picked.
        _bus.Fire(new PerkIssued(perk.Settings.Id, AppliedPerks.Count));
    }
}
