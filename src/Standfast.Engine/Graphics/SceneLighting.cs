using System.Diagnostics.CodeAnalysis;

namespace Standfast.Engine.Graphics;

/// <summary>Lights the world its own way for as long as it is enabled.</summary>
public sealed class SceneLighting : Component
{
    /// <summary>The lighting of every camera that has none of its own. Null brings the default back.</summary>
    [AllowNull]
    public static Lighting Current
    {
        get => Stage.Current.Lighting;
        set => Stage.Current.Lighting = value ?? Lighting.Default;
    }

    public Lighting? Lighting { get; set; }

    protected override void OnEnable() => Current = Lighting;

    protected override void OnDisable()
    {
        if (Current == Lighting)
        {
            Current = null;
        }
    }
}
