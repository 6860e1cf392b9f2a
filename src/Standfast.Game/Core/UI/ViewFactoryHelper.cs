namespace Standfast.UI.Core;

/// <summary>An element that shows one piece of content.</summary>
public interface IView<in TContent>
{
    void SetContent(TContent content);
}

/// <summary>Makes the rows and cards of lists.</summary>
public static class ViewFactoryHelper
{
    public static TView CreateView<TView, TContent>(
        IFactory<Template<TView>, TView> factory, Template<TView> template, Node parent, TContent model)
        where TView : Component, IView<TContent>
    {
        var view = factory.Create(template);
        view.Node.SetParent(parent, keepWorld: false);
        view.SetContent(model);
        return view;
    }
}
