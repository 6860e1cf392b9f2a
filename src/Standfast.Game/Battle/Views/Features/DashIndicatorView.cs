/*
 * Draws a line from the model to the end of its dash and scrolls the line's texture on every
 * update. Both ends are set once, on activation, so the line does not follow a model that moves.
 */
using Standfast.Engine.Graphics;
using Standfast.Levels;

namespace Standfast.Views;

/// <summary>A line on the ground, streaming towards the place where a dash will end.</summary>
public sealed class DashIndicatorView : FeatureView<DashIndicatorFeature>, IUpdatable
{
    [Designer] private LineRenderer _line = null!;
    [Designer] private float _speed = 1;

    private Material _lineMaterial = null!;
    private int _textureOffsetProperty;
    private Vector2 _offset;

    public void Update()
    {
        // Scaled by the frame's time, so that the scroll keeps its pace at any frame rate.
        _offset.X -= _speed * GameTime.Delta;
        _lineMaterial.SetTextureOffset(_textureOffsetProperty, _offset);
    }

    protected override void OnCreate()
    {
        _lineMaterial = _line.Material;
        _textureOffsetProperty = ShaderProperty.Id("_MainTex");
    }

    protected override void Activate(LevelObject model, DashIndicatorFeature feature)
    {
        _line.SetPosition(0, model.Position);
        _line.SetPosition(1, feature.DashPosition);
    }
}
