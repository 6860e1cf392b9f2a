namespace Standfast.Utils;

/// <summary>A value that is looked for until it is found, and can be forgotten again when it dies with its scene.</summary>
/// <param name="factory">Makes or finds the value.</param>
/// <param name="nullable">Whether finding nothing is an answer too.</param>
public sealed class LazyObject<T>(Func<T?> factory, bool nullable = false)
    where T : class
{
    private readonly Func<T?> _factory = factory;
    private readonly bool _nullable = nullable;
    private T? _value;
    private bool _isInitialized;

    public static IEqualityComparer<T> Comparer { get; } = typeof(T).IsAssignableTo(typeof(Component))
        ? (IEqualityComparer<T>)(object)new ComponentComparer()
        : EqualityComparer<T>.Default;

    public bool IsInitialized
    {
        get
        {
            if (!_isInitialized)
            {
                _value = _factory();
                _isInitialized = _nullable || !Comparer.Equals(_value, null);
            }

            return _isInitialized;
        }
    }

    public T? Value => IsInitialized ? _value : null;

    public void CheckAlive()
    {
        if (Comparer.Equals(_value, null))
        {
            Invalidate();
        }
    }

    public void Invalidate()
    {
        _value = null;
        _isInitialized = false;
    }
}
