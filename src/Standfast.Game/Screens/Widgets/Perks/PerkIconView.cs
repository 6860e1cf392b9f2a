using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;
using Standfast.UI.Core;

namespace Standfast.UI.Widgets;

/// <summary>One picture on the strip of a <see cref="PerkView"/>.</summary>
public sealed class PerkIconView : Component, IView<Sprite>
{
    [Designer] private Image _image = null!;

    public void SetContent(Sprite content) => _image.Sprite = content;
}
