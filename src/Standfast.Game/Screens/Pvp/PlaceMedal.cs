using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;

namespace Standfast.UI.Pvp;

/// <summary>The medal behind a place, for the few places that earn one.</summary>
public sealed class PlaceMedal : Component
{
    [Designer] private Image _image = null!;
    [Designer] private Sprite[] _medals = [];

    public void SetPlace(int place) => _image.Sprite = _medals.ElementAtOrDefault(place - 1);
}
