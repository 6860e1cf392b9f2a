using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Standfast.Engine.Injection;

/// <summary>How one service is made, and under which types it is found.</summary>
public sealed class Binding
{
    private readonly Type _type;
    private readonly Func<Container, object> _make;
    private readonly List<Type> _aliases = [];
    private object? _key;
    private bool _isBeingMade;

    internal Binding(Type type, Func<Container, object> make, bool isSingle) => (_type, _make, IsSingle) = (type, make, isSingle);

    internal bool IsSingle { get; }

    internal bool IsEager { get; private set; }

    internal int InitializationOrder { get; private set; }

    /// <summary>The one service of a single binding, once something has asked for it.</summary>
    internal object? Instance { get; private set; }

    /// <summary>Finds this very binding, also when a later one has taken over its types.</summary>
    internal Service Identity { get; } = new UniqueService();

    /// <summary>Builds the service with the container, whether or not anything asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Lower orders are initialised first; equal ones in binding order.</summary>
    public Binding Order(int order)
    {
        InitializationOrder = order;
        return this;
    }

    /// <summary>Makes the service one of several of its type, found only by this key.</summary>
    public Binding Keyed(object key)
    {
        _key = key;
        return this;
    }

    /// <summary>Also offers the service under one of its base classes.</summary>
    public Binding As<TBase>()
    {
        _aliases.Add(typeof(TBase));
        return this;
    }

    internal bool Is<T>() => IsSingle && typeof(T).IsAssignableFrom(_type);

    internal void Register(ContainerBuilder builder, Container container)
    {
        var services = _type.GetInterfaces().Append(_type).Concat(_aliases)
            .Select(type => _key is null ? (Service)new TypedService(type) : new KeyedService(_key, type));
        var registration = RegistrationBuilder.ForDelegate(_type, (_, _) => Make(container))
            .As([Identity, .. services])
            .ExternallyOwned();
        builder.RegisterComponent((IsSingle ? registration.SingleInstance() : registration).CreateRegistration());
    }

    private object Make(Container container)
    {
        if (_isBeingMade && IsSingle)
        {
            throw new InvalidOperationException($"{_type.Name} depends on itself; let one service of the circle take a Lazy<>");
        }

        _isBeingMade = true;
        try
        {
            var made = _make(container);
            if (IsSingle)
            {
                Instance = made;
                container.MadeSingleCount++;
            }

            return made;
        }
        finally
        {
            _isBeingMade = false;
        }
    }
}
