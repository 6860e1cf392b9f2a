/*
 * Keeps ids and values in two lists where the same index belongs to one property, so both must
 * always change together. Floats and colours are stored as vectors and found by a linear search of
 * the ids.
 */
using System.Runtime.InteropServices;

namespace Standfast.Engine.Graphics;

/// <summary>Shader values of one renderer, which let it differ from others while they are all drawn in one go.</summary>
public sealed class PropertyBlock
{
    private readonly List<int> _ids = [];
    private readonly List<Vector4> _values = [];

    public bool Has(int property) => _ids.Contains(property);

    /// <summary>
    /// A missing property yields the fallback vector, whose X is the fallback itself.
    /// </summary>
    public float GetFloat(int property, float fallback = 0) => GetVector(property, new Vector4(fallback)).X;

    public Vector4 GetVector(int property, Vector4 fallback = default)
    {
        var index = _ids.IndexOf(property);
        return index < 0 ? fallback : _values[index];
    }

    /// <summary>
    /// Replaces the whole vector, so a colour stored under the same id loses its other components.
    /// </summary>
    public void SetFloat(int property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public void SetColor(int property, Color value) => SetVector(property, value.ToVector());

    public void SetVector(int property, Vector4 value)
    {
        var index = _ids.IndexOf(property);
        if (index < 0)
        {
            _ids.Add(property);
            _values.Add(value);
        }
        else
        {
            _values[index] = value;
        }
    }

    public void Clear()
    {
        _ids.Clear();
        _values.Clear();
    }

    internal void CopyFrom(PropertyBlock other)
    {
        // Without this, ids already present would be added twice.
        Clear();
        _ids.AddRange(CollectionsMarshal.AsSpan(other._ids));
        _values.AddRange(CollectionsMarshal.AsSpan(other._values));
    }
}
