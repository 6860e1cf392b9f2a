namespace Standfast.Desktop.Services;

/// <summary>A dialog of the platform's rather than the game's: it lies over everything, outlives scenes, and ends with an answer.</summary>
public abstract class ServiceCard<TAnswer> : Component
{
    private readonly TaskCompletionSource<TAnswer> _answer = new();

    public Task<TAnswer> Answer => _answer.Task;

    protected void Close(TAnswer answer)
    {
        Node.Destroy();
        _answer.TrySetResult(answer);
    }
}

/// <summary>Opens a service's card from the template of its class's name.</summary>
internal static class ServiceCards
{
    public static T OpenCard<T>(this Container container)
        where T : Component => container.Instantiate(Assets.Load<Template<T>>($"templates/Desktop/{typeof(T).Name}"), parent: null);
}
