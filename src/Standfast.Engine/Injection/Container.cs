using System.Reflection;
using Autofac;

namespace Standfast.Engine.Injection;

/// <summary>Builds services from their bindings, initialises and ticks them, and hands them to components.</summary>
public sealed class Container
{
    private static readonly Dictionary<Type, MethodInfo[]> ConstructMethods = [];

    private readonly ILifetimeScope _scope;
    private readonly IReadOnlyList<Binding> _bindings;
    private readonly bool _isProjectWide;
    private ITickable[] _tickables = [];

    internal Container(Bindings bindings, Container? parent)
    {
        bindings.Instance(this);
        _bindings = bindings.All;
        _isProjectWide = parent is null;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Register(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(Register);
        }
    }

    /// <summary>How many single services have been made so far: a list of them taken earlier is whole while this stays.</summary>
    public int MadeSingleCount { get; internal set; }

    /// <summary>The single services made so far; those that nothing has asked for yet are not made for this.</summary>
    public IReadOnlyList<object> Singles
    {
        get
        {
            List<object> singles = [];
            CollectSingles(singles);
            return singles;
        }
    }

    /// <summary>
    /// Fills the list with the single services of this kind made so far, each once, in the order of their bindings; nothing
    /// is made for this.
    /// </summary>
    public void CollectSingles<T>(List<T> singles)
        where T : class
    {
        singles.Clear();
        foreach (var binding in _bindings)
        {
            if (binding.Instance is T made && !IsAmong(made, singles))
            {
                singles.Add(made);
            }
        }

        // A service bound under several types is one service, whatever its own idea of equality.
        static bool IsAmong(T service, List<T> found)
        {
            foreach (var other in found)
            {
                if (ReferenceEquals(other, service))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public T Resolve<T>()
        where T : notnull => _scope.Resolve<T>();

    public T Resolve<T>(object key)
        where T : notnull => _scope.ResolveKeyed<T>(key);

    /// <summary>Makes a new object. Each argument goes to the first parameter it fits; the container fills the others.</summary>
    public T Construct<T>(params object[] arguments) => (T)Construct(typeof(T), arguments);

    public object Construct(Type type, params object[] arguments)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no public constructor");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(constructor, [.. arguments]), null);
    }

    /// <summary>Calls <c>Construct</c> on every component on and under a node, inactive ones too.</summary>
    public void Inject(Node node)
    {
        foreach (var component in node.FindAllInChildren<Component>(includeInactive: true))
        {
            foreach (var method in ConstructMethodsOf(component.GetType()))
            {
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method, []), null);
            }
        }
    }

    /// <summary>Makes a copy of a template that is injected before it is created and enabled.</summary>
    public Node Instantiate(Template template, Node? parent = null)
    {
        var root = template.Build(parent);
        if (_isProjectWide)
        {
            root.KeepAcrossScenes();
        }

        Inject(root);
        root.Release();
        return root;
    }

    public T Instantiate<T>(Template<T> template, Node? parent = null)
        where T : class => template.PartOf(Instantiate((Template)template, parent));

    /// <summary>Wakes the nodes that the installers stand on, builds the eager services, and initialises.</summary>
    internal void Start(Node root)
    {
        Inject(root);
        root.Release();

        foreach (var binding in _bindings.Where(binding => binding.IsEager || binding.Is<IInitializable>() || binding.Is<ITickable>()))
        {
            _scope.ResolveService(binding.Identity);
        }

        _tickables = [.. ResolveAll<ITickable>(_bindings)];
        foreach (var service in ResolveAll<IInitializable>(_bindings.OrderBy(binding => binding.InitializationOrder)))
        {
            service.Initialize();
        }
    }

    internal void Tick()
    {
        foreach (var service in _tickables)
        {
            Guard.Run(service, static service => service.Tick());
        }
    }

    internal void Close() => _scope.Dispose();

    private static MethodInfo[] ConstructMethodsOf(Type type)
    {
        if (!ConstructMethods.TryGetValue(type, out var methods))
        {
            // An override is reached through the method it overrides, and must not be called a second time.
            var own = type.GetMember("Construct", MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                .Cast<MethodInfo>()
                .Where(method => method.GetBaseDefinition() == method);
            ConstructMethods[type] = methods = type.BaseType is { } baseType ? [.. ConstructMethodsOf(baseType), .. own] : [];
        }

        return methods;
    }

    private void Register(ContainerBuilder builder)
    {
        foreach (var binding in _bindings)
        {
            binding.Register(builder, this);
        }
    }

    private IEnumerable<T> ResolveAll<T>(IEnumerable<Binding> bindings) =>
        bindings.Where(binding => binding.Is<T>()).Select(binding => (T)_scope.ResolveService(binding.Identity)).Distinct();

    private object[] ArgumentsFor(MethodBase method, List<object> given) => Array.ConvertAll(method.GetParameters(), parameter =>
    {
        if (given.Find(parameter.ParameterType.IsInstanceOfType) is not { } argument)
        {
            return _scope.ResolveOptional(parameter.ParameterType)
                ?? throw new InvalidOperationException($"{method.DeclaringType?.Name} needs {parameter.ParameterType}, which nothing binds");
        }

        given.Remove(argument);
        return argument;
    });
}
