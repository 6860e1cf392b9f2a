/*
 * Holds no values itself; both methods go to the globals of whichever stage is current.
 */
namespace Standfast.Engine.Graphics;

/// <summary>Shader values that all renderers share.</summary>
public static class ShaderGlobals
{
    public static void SetFloat(int property, float value) => Stage.Current.Globals.SetFloat(property, value);

    public static float GetFloat(int property) => Stage.Current.Globals.GetFloat(property);
}
