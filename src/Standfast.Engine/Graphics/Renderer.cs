namespace Standfast.Engine.Graphics;

/// <summary>A component that shows something in the world for as long as it is enabled.</summary>
public abstract class Renderer : Component
{
    [Designer]
    private Material _material = Material.Default;

    private bool _ownsMaterial;

    /// <summary>Among see-through things a higher order lies on top; equal orders go by distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>This renderer's own material: a copy is made on first use, so changing it changes nothing else.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
            {
                Material = _material.Copy();
            }

            return _material;
        }
        set
        {
            _material = value;
            _ownsMaterial = true;
        }
    }

    /// <summary>The material in use, which other renderers may be using too.</summary>
    public Material SharedMaterial => _material;

    protected PropertyBlock Properties { get; } = new();

    public void GetPropertyBlock(PropertyBlock block) => block.CopyFrom(Properties);

    public void SetPropertyBlock(PropertyBlock block) => Properties.CopyFrom(block);

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
