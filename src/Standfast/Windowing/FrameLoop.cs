using System.Diagnostics;
using static SDL.SDL3;

namespace Standfast.Desktop.Windowing;

/// <summary>Runs the game until its window is closed, and sleeps between frames.</summary>
internal sealed class FrameLoop(GameWindow window, GameView view, Host host)
{
    public void Run(Action afterFirstFrame)
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        for (var isFirst = true; window.PollEvents(); isFirst = false)
        {
            var now = clock.Elapsed;
            host.Frame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;

            window.KeepAwake = Screen.KeepAwake;
            view.Draw(host);
            if (isFirst)
            {
                afterFirstFrame();
            }

            var spare = now + TimeSpan.FromSeconds(1.0 / Screen.TargetFrameRate) - clock.Elapsed;
            if (spare > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            }
        }
    }
}
