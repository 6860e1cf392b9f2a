namespace Standfast.Composition;

/// <summary>Makes injected copies of a template. The caller gives each its parent.</summary>
public sealed class TemplateInstantiator<T>(Container container) : IFactory<Template<T>, T>
    where T : Component
{
    public T Create(Template<T> template) => container.Instantiate(template);
}
