namespace Standfast.Utils;

/// <summary>A developer aid: put it in a scene to get a screenshot every two seconds of game time.</summary>
public sealed class ScreenShotter : Component
{
    private const float IntervalSeconds = 2;

    private int _i;

    public string FolderName { get; set; } = "Screenshots";

    protected override void OnCreate() => StartRoutine(TakeScreenshots());

    private IEnumerable<Wait> TakeScreenshots()
    {
        while (true)
        {
            yield return Wait.Seconds(IntervalSeconds);
            // Named after the picture's own size, which is the window's and not the logical screen's.
            var (width, height) = Screen.PixelSize;
            Screen.Capture($"{FolderName}/screenshot_{width}x{height}_{_i++}.png");
        }
    }
}
