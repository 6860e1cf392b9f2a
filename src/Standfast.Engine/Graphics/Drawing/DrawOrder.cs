/*
 * Packs what decides the order into one number per renderer, so that one ascending sort of the
 * keys, which carries the renderers along, does it all.
 */
using System.Runtime.InteropServices;

namespace Standfast.Engine.Graphics;

/// <summary>Sorts renderers by sorting order, then from far to near, then as they came.</summary>
internal sealed class DrawOrder
{
    private const int FieldBits = 20;
    private const float StepsPerUnit = 256;

    private readonly List<long> _keys = [];
    private readonly List<Renderer> _renderers = [];

    public void Clear()
    {
        _keys.Clear();
        _renderers.Clear();
    }

    public void Add(Renderer renderer, float depth)
    {
        // Far comes out small: depth 64 gives 0, 10 gives 13824 and -64 gives 32768, within 20
        // bits.
        var nearness = (long)((CameraView.Reach - Math.Clamp(depth, -CameraView.Reach, CameraView.Reach)) * StepsPerUnit);
        // The count breaks ties, which the unstable sort would shuffle.
        _keys.Add(((((long)renderer.SortingOrder << FieldBits) + nearness) << FieldBits) + _keys.Count);
        _renderers.Add(renderer);
    }

    public ReadOnlySpan<Renderer> Sort()
    {
        var renderers = CollectionsMarshal.AsSpan(_renderers);
        CollectionsMarshal.AsSpan(_keys).Sort(renderers);
        return renderers;
    }
}
