using Standfast.Levels;

namespace Standfast.Bonuses;

/// <summary>A bonus made from its configuration, ready to be placed.</summary>
public interface IBonus;

/// <summary>Makes the bonus that a configuration describes.</summary>
public sealed class BonusFactory(IReadOnlyDictionary<Type, IFactory<IBonusConfig, IBonus>> factories, BattleService battleService)
{
    public IBonus Create(IBonusConfig config) => factories.FindFactory(config).Create(config);

    public T Create<T>(IBonusConfig config)
        where T : IBonus => (T)Create(config);

    /// <summary>Whether the current level's limit still allows a drop of this kind.</summary>
    public bool CanCreate(IBonusConfig config) => battleService.Level.CanIssueBonus(config);
}

/// <summary>Makes the pickup that carries a bonus.</summary>
public sealed class BonusObjectFactory(IReadOnlyDictionary<Type, IFactory<IBonus, Vector3, BonusObject>> factories)
{
    public BonusObject Create(IBonus bonus, Vector3 position) => factories.FindFactory(bonus).Create(bonus, position);

    public T Create<T>(IBonus bonus, Vector3 position)
        where T : BonusObject => (T)Create(bonus, position);
}

file static class FactoryTable
{
    public static T FindFactory<T>(this IReadOnlyDictionary<Type, T> factories, object source) =>
        factories.FirstOrDefault(entry => entry.Key.IsInstanceOfType(source)).Value
        ?? throw new ArgumentException($"Could not find factory for bonus {source.GetType()}");
}
