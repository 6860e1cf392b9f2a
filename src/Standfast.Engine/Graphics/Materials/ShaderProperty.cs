/*
 * Hands out numbers from 0 in the order names are first asked for, under a lock so that two
 * threads cannot get the same one. A number holds only for this run and should not be saved.
 */
namespace Standfast.Engine.Graphics;

/// <summary>Turns the names of shader values into numbers, once, so that no frame has to compare text.</summary>
public static class ShaderProperty
{
    /// <summary>
    /// Must stay above the fields below: static initialisers run in textual order, and each calls
    /// Id.
    /// </summary>
    private static readonly Dictionary<string, int> Ids = [];

    internal static readonly int MainTexture = Id("_MainTex");
    internal static readonly int Fade = Id("_Fade");
    internal static readonly int TintColor = Id("_TintColor");
    internal static readonly int BlendColor = Id("_BlendColor");
    internal static readonly int Brightness = Id("_Brightness");
    internal static readonly int AnimationFrames = Id("_AnimationFrames");
    internal static readonly int Timing = Id("_DT");
    internal static readonly int FrameLength = Id("_Length");
    internal static readonly int BlendTime = Id("_BlendTime");
    internal static readonly int VertexOffset = Id("_VertexOffset");
    internal static readonly int GlobalTime = Id("_GTime");

    public static int Id(string name)
    {
        lock (Ids)
        {
            // Does nothing for a known name, which keeps its number.
            Ids.TryAdd(name, Ids.Count);
            return Ids[name];
        }
    }
}
