/*
 * Assembles the game's container by running the installers of the separate areas one after
 * another, then binds the ServiceLocator. The sequence is part of the behaviour, because services
 * are initialised and ticked in the order they are bound. A new installer therefore belongs after
 * those whose services must run before its own.
 */
using Standfast.Ads;
using Standfast.Analytics;
using Standfast.Debugging;
using Standfast.Energy;
using Standfast.Heroes;
using Standfast.Inventory;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Perks;
using Standfast.Programs;
using Standfast.Pvp;
using Standfast.Resources;
using Standfast.Rewards;
using Standfast.Roulette;
using Standfast.Settings;
using Standfast.Shop;
using Standfast.Startup;
using Standfast.State;
using Standfast.Talents;
using Standfast.Traps;
using Standfast.Tutorial;
using Standfast.UI.Lobby;
using Standfast.Views;

namespace Standfast.Composition;

/// <summary>The composition root. Its order is the order in which services are initialised and ticked.</summary>
public sealed class MainInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        // Comes first so that the timers and other basic services bound there tick ahead of the
        // services bound below.
        bindings.Install<ServicesInstaller>();
        bindings.Install<LevelInstaller>();
        bindings.Install<PlayerInstaller>();
        bindings.Install<UserStateInstaller>();
        bindings.Install<PoolInstaller>();
        bindings.Install<RewardInstaller>();
        bindings.Install<ResourcesInstaller>();
        bindings.Install<PerksInstaller>();
        bindings.Install<InputInstaller>();
        bindings.Install<PageInstaller>();
        bindings.Install<InventoryInstaller>();
        bindings.Install<MoneyInstaller>();
        bindings.Install<TalentInstaller>();
        bindings.Install<ShopInstaller>();
        bindings.Install<EnergyInstaller>();
        bindings.Install<AdInstaller>();
        bindings.Install<PvpInstaller>();
        bindings.Install<ProgramInstaller>();
        bindings.Install<SettingsInstaller>();
        bindings.Install<LevelRouletteInstaller>();
        bindings.Install<ExitPortalInstaller>();
        bindings.Install<DebugInstaller>();
        bindings.Install<TutorialInstaller>();
        bindings.Install<AnalyticsInstaller>();
        bindings.Install<LoadingInstaller>();
        bindings.Install<TrapInstaller>();
        // Its constructor is what sets the static Instance, which stays null until then. Code that
        // reaches for Instance does not ask the container for it, so it is created eagerly instead
        // of on demand.
        bindings.Single<ServiceLocator>().Eager();
    }
}
