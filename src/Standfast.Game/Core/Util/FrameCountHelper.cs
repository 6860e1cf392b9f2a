namespace Standfast.Utils;

/// <summary>For per-frame code whose work need only be done now and then.</summary>
public static class FrameCountHelper
{
    public static bool IsFrame15 => GameTime.Frame % 15 == 0;
    public static bool IsFrame30 => GameTime.Frame % 30 == 0;
    public static bool IsFrame60 => GameTime.Frame % 60 == 0;
    public static bool IsFrame360 => GameTime.Frame % 360 == 0;
}
