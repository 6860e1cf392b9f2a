namespace Standfast.Desktop.Windowing;

/// <summary>Where the logical screen lies in the window, in real pixels from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height, int WindowHeight)
{
    /// <summary>Real pixels for each logical one.</summary>
    public float Scale => (float)Height / Screen.Height;

    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowHeight);
    }

    /// <summary>The logical point under a window pixel that is counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - X, WindowHeight - pixel.Y - Y) / Scale;
}
