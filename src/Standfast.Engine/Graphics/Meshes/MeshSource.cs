namespace Standfast.Engine.Graphics;

/// <summary>A content file that yields a mesh.</summary>
public abstract class MeshSource : Asset
{
    public abstract Mesh Mesh { get; }
}
