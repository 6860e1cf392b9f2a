using Standfast.State.States;

namespace Standfast.Programs;

/// <summary>Fills the holes that a null in a save leaves, so that the rest of the game can trust the record's shape.</summary>
public sealed class MissingRecords
{
    private readonly List<string> _faults = [];

    private MissingRecords()
    {
    }

    /// <summary>Returns a line for each hole.</summary>
    public static IReadOnlyList<string> Restore(UserState state)
    {
        var records = new MissingRecords();
        records.RestoreRoot(state);
        records.RestoreInventory(state.Inventory);
        records.RestorePvp(state.Pvp);
        records.RestoreRun(state);

        // These holes leave the shape whole, but no seeded player has them; reporting them has them seeded again.
        if (state.IsInitialized && (state.PlayerInfo is { Nickname: null } or { Id: null } || state.Shop.ActiveOffers.Count == 0))
        {
            records._faults.Add("the player's identity or his offers were missing");
        }

        return records._faults;
    }

    private void RestoreRoot(UserState state)
    {
        state.Hero ??= New<HeroState>();
        state.Campaign ??= New<CampaignState>();
        state.Inventory ??= New<InventoryState>();
        state.Wallet ??= New<WalletState>();
        state.Shop ??= New<ShopState>();
        state.PlayerInfo ??= New<State.PlayerInfo>();
        state.Energy ??= New<EnergyState>();
        state.Pvp ??= New<PvpState>();
        state.Settings ??= New<SettingsState>();
        state.Tutorial ??= New<TutorialState>();

        state.Campaign.Campaigns = Whole(state.Campaign.Campaigns);
        state.Wallet.MoneyInfo = Whole(state.Wallet.MoneyInfo);
        state.Tutorial.Steps = Whole(state.Tutorial.Steps);
        Whole(state.Hero.HeroInfo);
        Whole(state.Hero.Talents);
        Whole(state.Shop.ActiveOffers);
    }

    private void RestoreInventory(InventoryState inventory)
    {
        inventory.Items = Whole(inventory.Items);
        inventory.Weapons = Whole(inventory.Weapons);
        inventory.WeaponLevels = Whole(inventory.WeaponLevels);
        inventory.Slots ??= Noted<Dictionary<Inventory.SlotType, Item?>>([], nameof(inventory.Slots));
        Whole(inventory.SelectedWeapons);
    }

    private void RestorePvp(PvpState pvp)
    {
        pvp.History = Whole(pvp.History);

        // An empty season counts as over, so a new one takes its place at once.
        if (pvp.Season is not { Season: not null, Participants: { } participants } season
            || participants.Exists(participant => participant is not { Nickname: not null, Survival: not null })
            || (participants.Count > 0 && !participants.Contains(season.PlayerParticipant!)))
        {
            pvp.Season = New<PvpSeasonInfo>();
        }
    }

    // A left run is paid out at this start; whatever of it cannot be paid must not stop the start, nor come back at the next.
    private void RestoreRun(UserState state)
    {
        if (state.SkippedRunError is { } reason)
        {
            _faults.Add($"the run left in the save could not be read, so it is not paid: {reason}");
            state.CurrentBattle = null;
            return;
        }

        if (state.CurrentBattle is not { } run)
        {
            return;
        }

        if (run.Loot is null)
        {
            _faults.Add("the run's loot was missing, so it is not paid");
        }

        foreach (var moneyId in run.RemoveMissingLoot())
        {
            _faults.Add($"the run's loot of '{moneyId}' was missing, so it is not paid");
        }
    }

    private T New<T>()
        where T : new() => Noted(new T(), typeof(T).Name);

    private List<T> Whole<T>(List<T>? list) =>
        list is null || list.RemoveAll(entry => entry is null) > 0
            ? Noted(list ?? [], $"part of a list of {typeof(T).Name}")
            : list;

    private Dictionary<string, T> Whole<T>(Dictionary<string, T>? map)
    {
        if (map is null)
        {
            return Noted<Dictionary<string, T>>([], $"a table of {typeof(T).Name}");
        }

        foreach (var (key, _) in map.Where(entry => entry.Value is null).ToList())
        {
            map.Remove(Noted(key, $"{typeof(T).Name} '{key}'"));
        }

        return map;
    }

    private T Noted<T>(T value, string missing)
    {
        _faults.Add($"{missing} was missing");
        return value;
    }
}
