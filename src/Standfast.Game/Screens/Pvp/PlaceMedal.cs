using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;

namespace Standfast.UI.Pvp;

/// <summary>The medal of the few places that earn one.</summary>
public sealed class PlaceMedal : Component
{
    [Designer] private Image _image = null!;
    [Designer] private Sprite[] _medals = [];

    /// <summary>Shown in the medal's stead for all other places.</summary>
    [Designer] private Node _otherwise = null!;

    public void SetPlace(int place)
    {
        _image.Sprite = _medals.ElementAtOrDefault(place - 1);
        _otherwise.Active = _image.Sprite is null;
    }
}
