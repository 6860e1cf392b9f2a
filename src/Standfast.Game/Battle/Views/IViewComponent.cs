using Standfast.Levels;

namespace Standfast.Views;

/// <summary>A part of a pooled view that has to know when the view starts and stops showing an object.</summary>
public interface IViewComponent
{
    void OnActivated(LevelObject model);

    void OnDeactivated(LevelObject model);
}
