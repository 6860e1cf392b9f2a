using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;
using Standfast.Levels;
using Standfast.Views;

namespace Standfast.Enemies;

/// <summary>One running fade: the view wears the fade material until the fade is ended.</summary>
internal sealed class ViewFade
{
    private static readonly int FadeProperty = ShaderProperty.Id("_Fade");

    private readonly LevelObjectView _view;
    private readonly Material[] _materials;
    private readonly PropertyBlock[] _blocks;
    private readonly Tween _tween;

    public ViewFade(
        LevelObjectView view, Material[] materials, Material fadeMaterial, float from, float to, TimeSpan duration, Action done)
    {
        _view = view;
        _materials = materials;
        _blocks = Array.ConvertAll(materials, _ => new PropertyBlock());
        view.SetMaterials(Array.ConvertAll(materials, _ => fadeMaterial));
        SetFade(from);

        // The tutorial stops time as soon as the hero arrives, and must not point at a half-formed one.
        var isHeroArriving = view.Model.IsPlayer() && to > from;
        _tween = Tween.Value(from, to, (float)duration.TotalSeconds, SetFade).Unscaled(isHeroArriving).OnComplete(done);
    }

    /// <summary>Stops the fade, finished or not, and gives the view its own materials back.</summary>
    public void End()
    {
        _tween.Kill();
        _view.SetMaterials(_materials);
    }

    private void SetFade(float value)
    {
        _view.GetPropertyBlocks(_blocks);
        foreach (var block in _blocks)
        {
            block.SetFloat(FadeProperty, value);
        }

        _view.SetPropertyBlock(_blocks);
    }
}
