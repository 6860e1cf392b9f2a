namespace Standfast.Levels.Ai;

/// <summary>Makes a new behaviour for the exact class of a parameters asset.</summary>
public sealed class AiFactory(IReadOnlyDictionary<Type, Func<IAi>> behaviours) : IFactory<IAiParameters, IAi>
{
    public IAi Create(IAiParameters parameters) =>
        behaviours.TryGetValue(parameters.GetType(), out var create)
            ? create()
            : throw new ArgumentException($"Could not find AI for parameters {parameters.GetType().Name}");
}
