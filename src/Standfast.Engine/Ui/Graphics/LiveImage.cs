using Standfast.Engine.Graphics;

namespace Standfast.Engine.Ui;

/// <summary>Shows what a camera draws into a render texture, frame by frame.</summary>
public sealed class LiveImage : Graphic
{
    public RenderTexture? Texture { get; set; }
}
