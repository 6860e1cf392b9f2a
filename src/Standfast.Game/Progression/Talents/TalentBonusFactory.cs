using Standfast.Perks;

namespace Standfast.Talents;

/// <summary>Makes the effect of any talent, through the factory that is registered for its kind.</summary>
public sealed class TalentBonusFactory(Dictionary<Type, IFactory<ITalentLevelSettings, IPlayerBonus>> factories)
{
    private readonly Dictionary<Type, IFactory<ITalentLevelSettings, IPlayerBonus>> _factories = factories;

    public IPlayerBonus Create(ITalentSettings talent, ITalentLevelSettings level) =>
        _factories.FirstOrDefault(entry => entry.Key.IsInstanceOfType(talent)).Value?.Create(level)
        ?? throw new ArgumentException($"Could not find factory for player bonus {talent.GetType().FullName}");
}

/// <summary>Makes the effect of one kind of talent.</summary>
public abstract class TalentBonusFactory<TSettings, TBonus>(Container container) : IFactory<ITalentLevelSettings, IPlayerBonus>
    where TSettings : ITalentLevelSettings
    where TBonus : class, IPlayerBonus
{
    public IPlayerBonus Create(ITalentLevelSettings settings) => container.Construct<TBonus>((TSettings)settings);
}
