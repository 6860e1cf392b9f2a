using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Standfast.Desktop.Windowing;

/// <summary>Runs the game until its window is closed or the system asks it to end, and sleeps between frames.</summary>
internal sealed class FrameLoop(GameWindow window, GameView view, Host host)
{
    private volatile bool _isAskedToEnd;

    public void Run(Action afterFirstFrame)
    {
        // Logging out and Ctrl+C are orderly exits too, and so they save.
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnAskedToEnd);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnAskedToEnd);

        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        for (var isFirst = true; !_isAskedToEnd && window.PollEvents(); isFirst = false)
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

    // Only the first request waits for the frame to end, so that a game that hangs can still be stopped.
    private void OnAskedToEnd(PosixSignalContext signal)
    {
        signal.Cancel = !_isAskedToEnd;
        _isAskedToEnd = true;
    }
}
