/*
 * Paints the stage for one frame through a single WorldPainter. Draw first resets the GL state and
 * frees the targets of released textures, then paints the cameras with a live target texture, and
 * last the main camera, if there is one, into the viewport. Render targets live in _textures from
 * frame to frame: DrawInto makes a pair when a texture is first drawn, and Free removes and
 * disposes it.
 */
using Silk.NET.OpenGL;
using Standfast.Desktop.Windowing;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>Draws the stage: first every camera that has a render texture, then the main camera into the window.</summary>
internal sealed class WorldPass : IRenderPass
{
    private readonly GL _gl;
    private readonly RenderTarget _windowBodies;
    private readonly Dictionary<RenderTexture, (RenderTarget Picture, RenderTarget Bodies)> _textures = [];
    private readonly WorldPainter _painter;

    public WorldPass(GL gl)
    {
        _gl = gl;
        _windowBodies = new RenderTarget(gl, hasDepth: true);
        _painter = new WorldPainter(gl);
    }

    public void Rehearse(Viewport viewport)
    {
        ResetState();
        _painter.Rehearse(SurfaceOf(viewport), _windowBodies);
    }

    public void Draw(Host host, Viewport viewport)
    {
        var stage = host.Stage;
        stage.PixelReader ??= ReadPixels;
        ResetState();
        FreeReleasedTextures();
        for (var i = 0; i < stage.Cameras.Count; i++)
        {
            // A released texture must be skipped, or DrawInto would make new targets for it right
            // after the old ones were freed.
            if (stage.Cameras[i] is { TargetTexture: { IsReleased: false } texture } camera)
            {
                DrawInto(texture, stage, camera, viewport.Scale);
            }
        }

        if (stage.MainCamera is { } main)
        {
            _painter.Draw(stage, main, SurfaceOf(viewport), _windowBodies);
        }

        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Keys)
        {
            Free(texture);
        }

        _windowBodies.Dispose();
        _painter.Dispose();
    }

    private static Surface SurfaceOf(Viewport viewport) => new(0, viewport.X, viewport.Y, viewport.Width, viewport.Height);

    /// <summary>
    /// Works only for a texture that a camera has already drawn into and that has not been freed;
    /// for others the lookup throws KeyNotFoundException.
    /// </summary>
    private byte[] ReadPixels(RenderTexture texture) => _textures[texture].Picture.ReadPixels();

    // The interface shares the context and leaves it in whatever state it needed last.
    private void ResetState()
    {
        _gl.Enable(EnableCap.ScissorTest);
        // This is blending for premultiplied colours: the source is added as it is, so its colour
        // must already be multiplied by its alpha.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void DrawInto(RenderTexture texture, Stage stage, Camera camera, float density)
    {
        if (!_textures.TryGetValue(texture, out var targets))
        {
            _textures[texture] = targets = (new RenderTarget(_gl, hasDepth: true), new RenderTarget(_gl, hasDepth: true));
        }

        // Rounding up keeps a fraction of a pixel from being cut off: a width of 101 at a density
        // of 1.5 gives 152 pixels.
        var (width, height) = ((int)MathF.Ceiling(texture.Width * density), (int)MathF.Ceiling(texture.Height * density));
        targets.Picture.Bind(width, height);
        texture.Attach(targets.Picture.Color, width, height);
        _painter.Draw(stage, camera, targets.Picture.Surface, targets.Bodies);
    }

    private void FreeReleasedTextures()
    {
        // Free removes entries during this loop, which Dictionary allows in modern .NET; adding
        // one here would break the enumeration.
        foreach (var (texture, _) in _textures)
        {
            if (texture.IsReleased)
            {
                Free(texture);
            }
        }
    }

    private void Free(RenderTexture texture)
    {
        _textures.Remove(texture, out var targets);
        targets.Picture.Dispose();
        targets.Bodies.Dispose();
    }
}
