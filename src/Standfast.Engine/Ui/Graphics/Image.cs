using Standfast.Engine.Graphics;

namespace Standfast.Engine.Ui;

/// <summary>Shows a sprite, multiplied by its colour. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture into the rectangle undistorted; when off it is stretched over all of it.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>The part of the node's rectangle that the picture fills.</summary>
    public Rect PictureRect
    {
        get
        {
            var rect = RectNode.Rect;
            if (!KeepAspect || Sprite is null)
            {
                return rect;
            }

            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.X + ((rect.Width - size.X) / 2), rect.Y + ((rect.Height - size.Y) / 2), size.X, size.Y);
        }
    }
}
