using Standfast.Engine.Animation;
using Standfast.Engine.Graphics;
using Standfast.Views;
using static Standfast.Animations.CharacterAnimation;

namespace Standfast.Animations;

/// <summary>Plays a body's animations as a stack: the latest request plays, and removing it returns to the one below.</summary>
public sealed class AnimatorAbility : Component
{
    /// <summary>Asks for an animation at its own pace.</summary>
    public const float OwnDuration = -1;

    private static readonly int BlendColorProperty = ShaderProperty.Id("_BlendColor");
    private static readonly int BrightnessProperty = ShaderProperty.Id("_Brightness");

    [Designer] private AnimatorType _animatorType;
    [Designer] private CharacterAnimation[] _animations = [];

    // How long one animation takes to give way to the next, for those that bring no slice of their own.
    [Designer] private float _blendTime;

    private readonly List<AnimationData> _animationDatas = [];
    private readonly Dictionary<CharacterAnimation, AnimationTextureSlice> _clipSlices = [];
    private readonly PropertyBlock _blend = new();
    private AnimationData? _currentCharacterAnimationData;

    public enum AnimatorType
    {
        TextureSlice = 0,
        EngineAnimation = 1,
        EngineAnimator = 2,
        EngineAnimatorTriggers = 3,
    }

    /// <summary>For authoring; the game does not read it.</summary>
    public bool ForceSetAnimation { get; set; }

    public IReadOnlyList<CharacterAnimation> Animations => _animations;

    public CharacterAnimationType DefaultType => (Array.Find(_animations, entry => entry.Type.IsDefault) ?? _animations[0]).Type;

    // These are found on first use: the view above may ask before this component has been created.
    public IReadOnlyList<MeshRenderer> Renderers => field ??= FindRenderers();

    public MeshRenderer MeshRenderer => Renderers[0];

    private IAnimationBackEnd BackEnd => field ??= _animatorType switch
    {
        AnimatorType.TextureSlice => new TextureSliceBackEnd(MeshRenderer, GetSlice),
        AnimatorType.EngineAnimation => new ClipPlayerBackEnd(Find<ClipPlayer>(), MeshRenderer),
        AnimatorType.EngineAnimator => new AnimatorStateBackEnd(Find<Animator>(), MeshRenderer),
        AnimatorType.EngineAnimatorTriggers => new AnimatorTriggerBackEnd(Find<Animator>(), MeshRenderer),
        _ => throw new ArgumentOutOfRangeException(null, _animatorType, "Unknown animator type"),
    };

    public void Initialize()
    {
        SetAnimation(DefaultType, OwnDuration);
        Apply(_animationDatas[^1]);
    }

    public void ForceInitialize() => Initialize();

    public void OnActivated()
    {
        _currentCharacterAnimationData = null;
        Apply(_animationDatas[^1]);
    }

    public void Dispose()
    {
        SetAnimation(DefaultType, OwnDuration);
        _animationDatas.Clear();
        _currentCharacterAnimationData = null;
    }

    /// <summary>Plays an animation so that one pass takes the duration; at 0 or less, at its own pace.</summary>
    public void SetAnimation(CharacterAnimationType animationType, float duration)
    {
        if (GetAnimation(animationType) is { } animation)
        {
            TakeOut(animation);
            _animationDatas.Add(new AnimationData(animation, duration > 0 ? duration : BackEnd.GetDuration(animation)));
            Apply(_animationDatas[^1]);
        }
    }

    public void RemoveAnimation(CharacterAnimationType animationType)
    {
        if (GetAnimation(animationType) is not { } animation)
        {
            Log.Warning($"Cant find animation with type {animationType} on {Node.Name}");
            return;
        }

        TakeOut(animation);
        if (_animationDatas.Count > 0)
        {
            Apply(_animationDatas[^1]);
        }
    }

    public CharacterAnimation? GetAnimation(CharacterAnimationType type)
    {
        foreach (var animation in _animations)
        {
            if (animation.Type == type)
            {
                return animation;
            }
        }

        return null;
    }

    /// <summary>The animation's own slice, or else the frames of this body's clip of that name.</summary>
    public AnimationTextureSlice GetSlice(CharacterAnimation animation) =>
        animation.Slice
        ?? _clipSlices.GetValueOrDefault(animation)
        ?? (_clipSlices[animation] = AnimationTextureSlice.Of(MeshRenderer.ClipOf(animation), _blendTime));

    public float GetAnimationDuration(CharacterAnimationType type)
    {
        if (GetAnimation(type) is { } animation)
        {
            return BackEnd.GetDuration(animation);
        }

        Log.Warning($"Couldn't find {type} animation on {Node.Name}");
        return 0;
    }

    public float GetDistancePerAnimationLoop(CharacterAnimationType type) => GetAnimation(type) switch
    {
        { DistancePerAnimationLoop: > 0 and var distance } => distance,
        { } animation when MeshRenderer.Mesh?.FindClip(animation.Clip) is { } clip => clip.Stride / clip.Duration,
        _ => 0,
    };

    public void SetBlendColor(Color color, float brightness)
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            SetBlendColor(Renderers[i], _blend, color, brightness);
        }
    }

    /// <summary>Tints one renderer, through a property block kept for the purpose.</summary>
    internal static void SetBlendColor(Renderer renderer, PropertyBlock block, Color color, float brightness)
    {
        renderer.GetPropertyBlock(block);
        block.SetColor(BlendColorProperty, color);
        block.SetFloat(BrightnessProperty, brightness);
        renderer.SetPropertyBlock(block);
    }

    private void Apply(AnimationData data)
    {
        BackEnd.Play(data, _currentCharacterAnimationData);
        _currentCharacterAnimationData = data;
    }

    private void TakeOut(CharacterAnimation animation)
    {
        for (var i = 0; i < _animationDatas.Count; i++)
        {
            if (_animationDatas[i].Animation == animation)
            {
                _animationDatas.RemoveAt(i);
                return;
            }
        }
    }

    private MeshRenderer[] FindRenderers()
    {
        var shadow = Node.FindInParents<LevelObjectView>()?.Shadow;
        return [.. Node.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Node != shadow)];
    }

    private T Find<T>()
        where T : Component =>
        Node.FindInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"'{Node.Name}' has no {typeof(T).Name}");

    /// <summary>One request on the stack: an animation, and the seconds that one pass of it takes.</summary>
    public readonly record struct AnimationData(CharacterAnimation Animation, float Duration);
}
