namespace Standfast.Engine.Injection;

/// <summary>
/// Carries typed events between features: at once, in subscription order, to those subscribed at the moment of firing.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Channel> _channels = [];
    private readonly Queue<Action> _deferred = [];

    public int SubscriptionCount => _channels.Values.Sum(channel => channel.Handlers?.GetInvocationList().Length ?? 0);

    public void Subscribe<T>(Action<T> handler)
    {
        var channel = ChannelOf<T>();
        channel.Handlers = Delegate.Combine(channel.Handlers, handler);
    }

    /// <summary>Does nothing for a handler that is not subscribed.</summary>
    public void Unsubscribe<T>(Action<T> handler)
    {
        var channel = ChannelOf<T>();
        channel.Handlers = Delegate.Remove(channel.Handlers, handler);
    }

    public void Fire<T>(T signal)
    {
        var channel = ChannelOf<T>();
        if (channel.IsDeferred)
        {
            Defer(channel, signal);
        }
        else
        {
            channel.Deliver(signal);
        }
    }

    internal void Declare<T>(bool isDeferred) => _channels.TryAdd(typeof(T), new Channel(isDeferred));

    internal void DeliverDeferred()
    {
        for (var left = _deferred.Count; left > 0; left--)
        {
            Guard.Run(_deferred.Dequeue(), static deliver => deliver());
        }
    }

    // Apart from Fire, so that only deferred signals pay for the closure.
    private void Defer<T>(Channel channel, T signal) => _deferred.Enqueue(() => channel.Deliver(signal));

    private Channel ChannelOf<T>() =>
        _channels.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"No installer declares the signal {typeof(T).Name}");

    private sealed class Channel(bool isDeferred)
    {
        public bool IsDeferred => isDeferred;

        public Delegate? Handlers { get; set; }

        public void Deliver<T>(T signal) => ((Action<T>?)Handlers)?.Invoke(signal);
    }
}
