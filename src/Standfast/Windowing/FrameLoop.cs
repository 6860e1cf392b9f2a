using System.Diagnostics;
using static SDL.SDL3;

namespace Standfast.Desktop.Windowing;

/// <summary>Runs the game until its window is closed, and sleeps between frames.</summary>
internal sealed class FrameLoop(GameWindow window, GameView view, Host host)
{
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        while (window.PollEvents())
        {
            var now = clock.Elapsed;
            host.Frame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            window.KeepAwake = Screen.KeepAwake;
            view.Draw();

            var spare = now + TimeSpan.FromSeconds(1.0 / Screen.TargetFrameRate) - clock.Elapsed;
            if (spare > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            }
        }
    }
}
