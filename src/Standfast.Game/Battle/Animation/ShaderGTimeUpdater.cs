using Standfast.Engine.Graphics;

namespace Standfast.Animations;

/// <summary>Hands the game time to the vertex-animation shader. A scene with animated crowds needs one.</summary>
public sealed class ShaderGTimeUpdater : Component, IUpdatable
{
    private static readonly int ShaderGTimeID = ShaderProperty.Id("_GTime");

    public static ShaderGTimeUpdater? Instance { get; private set; }

    public float GTime { get; private set; }

    public void Update()
    {
        GTime = GameTime.Now;
        ShaderGlobals.SetFloat(ShaderGTimeID, GTime);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Update();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
