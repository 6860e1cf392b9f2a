namespace Standfast.Engine;

/// <summary>The logical screen, origin bottom left, and what the game asks of whatever shows it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    private static readonly Queue<string> Captures = [];

    public static Vector2 Size => new(Width, Height);

    /// <summary>The real pixels that show the logical screen, as the window last drew it; the logical size without a window.</summary>
    public static (int Width, int Height) PixelSize { get; set; } = (Width, Height);

    public static int TargetFrameRate { get; set; } = 60;

    public static bool KeepAwake { get; set; }

    /// <summary>Asks for this frame as a PNG file. A relative path lies under the data folder.</summary>
    public static void Capture(string path) => Captures.Enqueue(Path.Combine(Host.Current.DataFolder, path));

    /// <summary>The next file asked for by <see cref="Capture"/>, for the window to write.</summary>
    public static string? TakeCaptureRequest() => Captures.TryDequeue(out var path) ? path : null;

    internal static void Reset()
    {
        Captures.Clear();
        (TargetFrameRate, KeepAwake, PixelSize) = (60, false, (Width, Height));
    }
}
