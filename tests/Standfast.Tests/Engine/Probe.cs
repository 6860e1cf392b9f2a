/*
 * Records engine callbacks in order and holds values that content can set, so that tests can check
 * lifecycle, injection and template loading with one component.
 */
namespace Standfast.Tests.Engine;

/// <summary>A component that writes down what the engine does to it.</summary>
public sealed class Probe : Component, IUpdatable
{
    /// <summary>
    /// Filled from content under the name minLoadTime, as the private field has no public setter.
    /// </summary>
    [Designer] private float _minLoadTime;
    [Designer] private Probe? _other;

    public float MinLoadTime => _minLoadTime;

    public Probe? Other => _other;

    public Color Color { get; set; }

    public string Label { get; set; } = "";

    public List<string> Calls { get; } = [];

    public Action? Updated { get; set; }

    /// <summary>
    /// Called by the container's injection only, so its entry is missing when a template is
    /// instantiated directly.
    /// </summary>
    public void Construct(SignalBus bus) => Calls.Add("inject");

    public void Update()
    {
        // Logged before the hook runs, so the entry stays even if the hook throws.
        Calls.Add("update");
        Updated?.Invoke();
    }

    protected override void OnCreate() => Calls.Add("create");

    protected override void OnEnable() => Calls.Add("enable");

    protected override void OnStart() => Calls.Add("start");

    protected override void OnDisable() => Calls.Add("disable");

    protected override void OnDestroy() => Calls.Add("destroy");
}
