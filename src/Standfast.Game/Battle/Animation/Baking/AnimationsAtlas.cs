using Standfast.Engine.Graphics;
using Standfast.Settings;
using Standfast.Views;

namespace Standfast.Animations;

/// <summary>Describes one pose texture that several views' animations share. The game only loads it.</summary>
public sealed class AnimationsAtlas : SettingsAssetSingleton<AnimationsAtlas>
{
    public static readonly int PosTex = ShaderProperty.Id("_PosTex");

    [Designer] private Template<LevelObjectView>[] _animators = [];
    [Designer] private Material[] _materials = [];
    [Designer] private int _atlasSize = 4096;

    public IReadOnlyList<Template<LevelObjectView>> Animators => _animators;

    public IReadOnlyList<Material> Materials => _materials;

    public int AtlasSize => _atlasSize;

    /// <summary>The baked poses as they are stored; none while models are baked at load.</summary>
    public byte[]? AtlasBin { get; set; }

    public Texture? Atlas { get; set; }

    public RenderTexture? RenderTextureAtlas { get; set; }

    public static void Initialize() => Instance.Load();

    /// <summary>Models upload their own poses when they are first drawn, so there is nothing to prepare.</summary>
    public void Load()
    {
    }

    protected override string GetResourcesPath() => "settings/AnimationAtlasData/Animations Atlas";
}
