/*
 * Builds PlayerSettings from a list of modifier keys.
 */
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Heroes;

/// <summary>Makes the stats of a level's hero.</summary>
public sealed class PlayerSettingsFactory(
    IPlayerSettings baseSettings, IFactory<string, IPlayerSettingsModifier> modifierFactory, UserStateService userStateService)
{
    public IPlayerSettings BaseSettings { get; } = baseSettings;

    /// <summary>
    /// Of the recorded keys, only those of persistent modifiers take effect.
    /// </summary>
    public PlayerSettings Create(PlayerState state) => new(state.ModifierKeys, modifierFactory, userStateService);

    /// <summary>
    /// Starts without modifiers, yet its stats still read the run's record and throw without a
    /// hero.
    /// </summary>
    public PlayerSettings CreateDefault() => new([], modifierFactory, userStateService);
}
