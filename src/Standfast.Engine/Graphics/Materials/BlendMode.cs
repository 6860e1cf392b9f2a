namespace Standfast.Engine.Graphics;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>Expresses a blend mode in the colour itself.</summary>
public static class BlendModes
{
    /// <summary>
    /// Scales a colour by its alpha. Added light is then just a colour that covers nothing,
    /// so smoke and sparks go out in the same draw.
    /// </summary>
    public static Vector4 Premultiply(this BlendMode blend, Vector4 color) =>
        new(color.AsVector3() * color.W, blend == BlendMode.Additive ? 0 : color.W);
}
