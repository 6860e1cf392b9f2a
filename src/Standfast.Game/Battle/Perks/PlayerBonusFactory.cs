namespace Standfast.Perks;

/// <summary>Makes the effect of any perk, through the factory that is registered for its kind.</summary>
public sealed class PlayerBonusFactory(Dictionary<Type, IFactory<IPerkSettings, IPlayerBonus>> factories)
{
    private readonly Dictionary<Type, IFactory<IPerkSettings, IPlayerBonus>> _factories = factories;

    public IPlayerBonus Create(IPerkSettings settings) =>
        _factories.FirstOrDefault(entry => entry.Key.IsInstanceOfType(settings)).Value?.Create(settings)
        ?? throw new ArgumentException($"Could not find factory for player bonus {settings.GetType().Name}");
}

/// <summary>Makes the effect of one kind of perk.</summary>
public abstract class PlayerBonusFactory<TSettings, TBonus>(Container container) : IFactory<IPerkSettings, IPlayerBonus>
    where TSettings : IPerkSettings
    where TBonus : class, IPlayerBonus
{
    public IPlayerBonus Create(IPerkSettings settings) => container.Construct<TBonus>((TSettings)settings);
}
