using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Standfast.Desktop.Windowing;

/// <summary>There is no display, or it cannot show the game.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;

    // What the library's X driver cannot start without.
    private static readonly string[] XLibraries = ["libX11.so.6", "libXext.so.6"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly WindowInput _input;
    private bool _isKeptAwake;

    private GameWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself the library falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            var reason = SDL_GetError();
            throw new DisplayException(WithReason("Standfast needs a display, and none was found", string.Join("; ", [reason, .. UnloadableLibraries()])));
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var (width, height) = size ?? SizeThatFitsDisplay();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow("Standfast", width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new DisplayException(WithReason("Standfast needs OpenGL 3.3", SDL_GetError()));
        }

        SDL_SetWindowMinimumSize(_window, Screen.Width / 6, Screen.Height / 6);
        SDL_GL_SetSwapInterval(0);
        SDL_StartTextInput(_window);
        Gl = GL.GetApi(GetProcAddress);
        _input = new WindowInput(this);
    }

    public GL Gl { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Viewport.Letterbox(width, height);
        }
    }

    public bool KeepAwake
    {
        set
        {
            if (value != _isKeptAwake)
            {
                _isKeptAwake = value;
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
        }
    }

    /// <summary>Pixels for each unit in which the system reports the pointer.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Opens the window at the given size, or at 9:16 to fit the display.</summary>
    public static GameWindow Open((int Width, int Height)? size = null) => new(size);

    /// <summary>Tells the player something in a box of the system's, where there is a display to show one on.</summary>
    public static void ShowMessage(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Standfast", message, null);

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Hands the player's input to the engine. False once the player has asked to leave.</summary>
    public bool PollEvents() => _input.Poll();

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Shows the picture in the title bar and the task bar. The pixels are RGBA rows, top first.</summary>
    public void SetIcon(nint pixels, int size)
    {
        var surface = SDL_CreateSurfaceFrom(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels, size * 4);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int Width, int Height) SizeThatFitsDisplay()
    {
        SDL_Rect bounds;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? (int)(bounds.h * ShareOfDisplay) : Screen.Height / 2;
        height -= height % 16;
        return (height * Screen.Width / Screen.Height, height);
    }

    // Without the X libraries the library says only that it has no video device, so it is asked to load them itself and tell why it
    // cannot. The first that fails is the one to mend: the others stand on it.
    private static string[] UnloadableLibraries() =>
        OperatingSystem.IsLinux() && XLibraries.Select(WhyUnloadable).FirstOrDefault(reason => reason is not null) is { } reason ? [reason] : [];

    private static string? WhyUnloadable(string library)
    {
        var loaded = SDL_LoadObject(library);
        if (loaded is null)
        {
            return SDL_GetError();
        }

        SDL_UnloadObject(loaded);
        return null;
    }

    // Our words say what the game needs; the library's say why it could not have it, such as a system library that is missing.
    private static string WithReason(string need, string? reason) =>
        string.IsNullOrWhiteSpace(reason) ? $"{need}." : $"{need}: {reason.ReplaceLineEndings(" ").TrimEnd('.')}.";
}
