using Silk.NET.OpenGL;
using SkiaSharp;
using Standfast.Desktop.Rendering.Interface;
using Standfast.Desktop.Rendering.World;

namespace Standfast.Desktop.Windowing;

/// <summary>One layer of the picture. It draws into the window's framebuffer and sets all the GL state it relies on.</summary>
public interface IRenderPass : IDisposable
{
    /// <summary>Draws once in every way that it can. A driver finishes a shader only then, which would stall the game later.</summary>
    void Rehearse(Viewport viewport);

    void Draw(Host host, Viewport viewport);
}

/// <summary>Shows a host in a window: the world first, then the interface over it.</summary>
public sealed class GameView : IDisposable
{
    private readonly GameWindow _window;
    private readonly IRenderPass[] _passes;

    public GameView(GameWindow window)
    {
        _window = window;
        _passes = [new WorldPass(window.Gl), new InterfacePass(window.Gl)];
        foreach (var pass in _passes)
        {
            pass.Rehearse(window.Viewport);
        }
    }

    /// <summary>Draws the frame, writes the screenshots that were asked for, and shows it.</summary>
    public void Draw(Host host)
    {
        var viewport = _window.Viewport;
        Screen.PixelSize = (viewport.Width, viewport.Height);
        var gl = _window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        foreach (var pass in _passes)
        {
            pass.Draw(host, viewport);
        }

        while (Screen.TakeCaptureRequest() is { } path)
        {
            Guard.Run((View: this, viewport, path), static request => request.View.Capture(request.viewport, request.path));
        }

        _window.Present();
    }

    public void Dispose()
    {
        foreach (var pass in _passes.Reverse())
        {
            pass.Dispose();
        }
    }

    private void Capture(Viewport viewport, string path)
    {
        using var bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        for (var row = 0; row < viewport.Height; row++)
        {
            // GL counts rows from the bottom, a picture from the top.
            var pixels = bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes);
            var y = viewport.Y + viewport.Height - 1 - row;
            _window.Gl.ReadPixels(viewport.X, y, (uint)viewport.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
