namespace Standfast.Engine;

/// <summary>A scene on its way in. Its progress stands at <see cref="ReadyProgress"/> while only the activation is left.</summary>
public sealed class SceneLoad(string name) : PendingWork
{
    public const float ReadyProgress = 0.9f;

    private Template? _template;

    public string Name { get; } = name;

    public bool AllowActivation { get; set; } = true;

    internal Template Prepare()
    {
        _template ??= Assets.Load<Template>($"scenes/{Name}");
        Progress = ReadyProgress;
        return _template;
    }
}
