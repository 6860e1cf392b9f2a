using Standfast.Settings;

namespace Standfast.Animations;

/// <summary>The value of a state machine's "State" parameter for each animation type.</summary>
public sealed class AnimationTypeStates : FixedPathSettingsAssetSingleton<AnimationTypeStates>
{
    [Designer] private SerializableDictionary<CharacterAnimationType, int> _states = new();

    public IReadOnlyDictionary<CharacterAnimationType, int> States => _states.Dictionary;
}
