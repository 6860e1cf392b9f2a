namespace Standfast.Engine.Graphics;

/// <summary>Whether the scene's light falls on a surface.</summary>
public enum Shading
{
    Lit,
    Unlit,
}

/// <summary>How a surface looks, apart from the colours that its mesh brings along.</summary>
public sealed class Material : Asset
{
    public static Material Default { get; } = new();

    public Shading Shading { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The least glow of any vertex, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>Light that gathers towards the silhouette, as on a force field; its alpha is its strength.</summary>
    public Color Rim { get; set; }

    /// <summary>Whether "_Fade" eats the surface away.</summary>
    public bool Dissolves { get; set; }

    /// <summary>The picture that a line repeats.</summary>
    public Sprite? Texture { get; set; }

    public Vector2 TextureOffset { get; private set; }

    public void SetTextureOffset(int property, Vector2 offset)
    {
        if (property == ShaderProperty.MainTexture)
        {
            TextureOffset = offset;
        }
    }

    public Material Copy() => (Material)MemberwiseClone();
}
