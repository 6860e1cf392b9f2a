using System.Runtime.InteropServices;

namespace Standfast.Engine.Graphics;

/// <summary>When a flat picture is drawn: under all bodies, among them, or over everything.</summary>
public enum QuadLayer
{
    Ground,
    World,
    Overlay,
}

/// <summary>What one camera sees in one frame, as plain data for whatever draws it. It is refilled, never remade.</summary>
public sealed class DrawList
{
    // What lies flat and lower than an ankle is paint on the floor, which feet must cover and never cut.
    private const float GroundClearance = 0.25f;

    private readonly List<MeshDraw> _solids = new(256);
    private readonly List<MeshDraw> _translucents = new(32);
    private readonly List<Quad>[] _quads = [new(256), new(1024), new(16)];

    public CameraView View { get; private set; }

    public ReadOnlySpan<MeshDraw> Solids => CollectionsMarshal.AsSpan(_solids);

    public ReadOnlySpan<MeshDraw> Translucents => CollectionsMarshal.AsSpan(_translucents);

    public static QuadLayer LayerOf(Facing facing, Vector3 position) =>
        facing == Facing.Ground && position.Y < GroundClearance ? QuadLayer.Ground : QuadLayer.World;

    public ReadOnlySpan<Quad> Quads(QuadLayer layer) => CollectionsMarshal.AsSpan(_quads[(int)layer]);

    public void Add(in MeshDraw draw) => (draw.Blend == BlendMode.Opaque ? _solids : _translucents).Add(draw);

    public void Add(QuadLayer layer, in Quad quad)
    {
        var diagonal = quad.TopRight - quad.BottomLeft;
        if (View.Shows(quad.BottomLeft + (diagonal / 2), diagonal.Length() / 2))
        {
            _quads[(int)layer].Add(quad);
        }
    }

    internal void Begin(CameraView view)
    {
        View = view;
        _solids.Clear();
        _translucents.Clear();
        foreach (var quads in _quads)
        {
            quads.Clear();
        }
    }
}
