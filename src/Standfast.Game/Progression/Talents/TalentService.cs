/*
 * Sells talent upgrades and applies the bought ones to the hero of a run. CanUpgrade checks the
 * account level, the room left in the talents and the balance; PurchaseUpgrade then spends the
 * price, raises a weighted random pick, saves and fires TalentPurchased. Hero.Talents holds the
 * level of each bought talent, and Hero.TalentCount the number of purchases, which sets both the
 * next price and how many are left.
 */
using Standfast.Experience;
using Standfast.Heroes;
using Standfast.Money;
using Standfast.State;
using Standfast.State.States;
using Standfast.Utils;

namespace Standfast.Talents;

/// <summary>Sells one random talent level for each level of the account, and applies what was bought to a run's hero.</summary>
public sealed class TalentService(
    ITalentsStorage storage,
    SignalBus bus,
    UserStateService userStateService,
    Cashier cashier,
    TalentBonusFactory talentBonusFactory,
    PlayerExperienceService playerExperienceService)
{
    public const int DefaultLevel = 1;

    private readonly ITalentsStorage _storage = storage;
    private readonly SignalBus _bus = bus;
    private readonly UserStateService _userStateService = userStateService;
    private readonly Cashier _cashier = cashier;
    private readonly TalentBonusFactory _talentBonusFactory = talentBonusFactory;
    private readonly PlayerExperienceService _playerExperienceService = playerExperienceService;

    private HeroState Hero => _userStateService.State.Hero;

    public IReadOnlyList<ITalentSettings> GetAvailableTalents() => _storage.GetAvailableTalents();

    /// <summary>
    /// A talent that was never bought has no entry and counts as level 1.
    /// </summary>
    public int GetTalentLevel(ITalentSettings talent) => Hero.Talents.GetValueOrDefault(talent.Id)?.Level ?? DefaultLevel;

    public ITalentLevelSettings GetTalentLevelSettings(ITalentSettings talent, int level) =>
        _storage.GetTalentLevel(talent.Id, level);

    public bool IsMaxLevel(ITalentSettings talent) => talent.IsMaxLevel(GetTalentLevel(talent));

    /// <summary>
    /// At account level 5 with 3 talents bought, 2 are left.
    /// </summary>
    public int GetTalentsLeft() => _playerExperienceService.GetLevel() - Hero.TalentCount;

    /// <summary>
    /// The count before a purchase is its index from 0, so the first purchase asks for price 0.
    /// </summary>
    public Price GetCurrentPrice() => _storage.GetTalentPrice(Hero.TalentCount);

    public bool CanUpgrade() => GetTalentsLeft() > 0 && HasRoomToGrow() && _cashier.Has(GetCurrentPrice());

    /// <summary>
    /// Returns without waiting for the save; TalentPurchased tells when the purchase is complete.
    /// </summary>
    public void PurchaseUpgrade() => Purchase().Forget();

    /// <summary>
    /// Only bought talents are applied. A saved id or level that the storage does not have makes it
    /// throw.
    /// </summary>
    public void ApplyTalents(Player player)
    {
        foreach (var (id, info) in Hero.Talents)
        {
            _talentBonusFactory.Create(_storage.GetTalent(id), _storage.GetTalentLevel(id, info.Level)).Issue(player);
        }
    }

    // Asked in every frame by whatever points the player to the hero page, hence the plain loop.
    private bool HasRoomToGrow()
    {
        var talents = GetAvailableTalents();
        for (var i = 0; i < talents.Count; i++)
        {
            if (!IsMaxLevel(talents[i]))
            {
                return true;
            }
        }

        return false;
    }

    private async Task Purchase()
    {
        if (!CanUpgrade())
        {
            throw new InvalidOperationException("Can not purchase talent");
        }

        // The price depends on TalentCount, so it must be read before the count goes up.
        _cashier.Spend(GetCurrentPrice(), new CashOperationPayload("talent"));

        // CanUpgrade has made sure that at least one candidate is below its maximum.
        var talent = GetAvailableTalents().Where(candidate => !IsMaxLevel(candidate)).ToList().GetWeighted();
        // A new entry starts at level 1 and is raised at once, so the first purchase of a talent
        // gives level 2.
        var info = Hero.Talents.EnsureKey(talent.Id, static _ => new TalentInfo { Level = DefaultLevel });
        info.Level++;
        Hero.TalentCount++;
        await _userStateService.SaveSafe();

        Log.Info($"Issued talent '{talent.Id}', level = {info.Level}. Total issued {Hero.TalentCount} talents");
        _bus.Fire(new TalentPurchased(talent, info, Hero.TalentCount));
    }
}
