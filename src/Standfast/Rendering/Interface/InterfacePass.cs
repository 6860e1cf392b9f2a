/*
 * Goes through the collected graphics in order, sets the shared brush up for each and hands it to
 * the painter for its type, which adds triangles to a single batch. Painters put missing stamps
 * into the atlas on the way, so the atlas is completed before the batch is flushed. A new scale or
 * a crowded atlas empties the atlas, and the stamps are made again as they are asked for.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Standfast.Desktop.Windowing;
using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>
/// Draws the canvases. Every picture, panel and letter is rasterised once, at the window's real density, and from then
/// on costs a textured rectangle.
/// </summary>
internal sealed class InterfacePass : IRenderPass
{
    private readonly GL _gl;
    private readonly StampAtlas _atlas;
    private readonly TriangleBatch _batch;
    private readonly Brush _brush;
    private readonly ShapePainter _shapes;
    private readonly PicturePainter _pictures;
    private readonly TextPainter _texts;
    /// <summary>
    /// A set of the unseen graphics already painted once; the values mean nothing. Its keys are
    /// weak, so it keeps no discarded graphic alive.
    /// </summary>
    private readonly ConditionalWeakTable<Graphic, object?> _prepared = [];
    private float _scale;

    public InterfacePass(GL gl)
    {
        _gl = gl;
        _atlas = new StampAtlas(gl);
        _batch = new TriangleBatch(gl);
        _brush = new Brush(_batch);
        _shapes = new ShapePainter(_atlas, _brush);
        _pictures = new PicturePainter(_atlas, _brush, _shapes);
        _texts = new TextPainter(_atlas, _brush);
    }

    /// <summary>
    /// Sends one triangle through the batch in both sampling modes. Its corners all lie on one
    /// point, so it covers no pixels.
    /// </summary>
    public void Rehearse(Viewport viewport)
    {
        Begin(viewport);
        var stamp = _atlas.Add(1, 1, static _ => { });
        foreach (var isExact in (ReadOnlySpan<bool>)[false, true])
        {
            _batch.Use(stamp.Texture, isExact);
            _batch.Add(new Corner[3]);
        }

        _atlas.Complete();
        _batch.Flush();
    }

    public void Draw(Host host, Viewport viewport)
    {
        // The scale starts at 0, so the first frame takes this path too.
        if (viewport.Scale != _scale || _atlas.IsCrowded(viewport.Width * viewport.Height))
        {
            _scale = viewport.Scale;
            _atlas.Clear();

            // Their stamps went with the atlas.
            _prepared.Clear();
        }

        Begin(viewport);
        foreach (ref readonly var item in host.Ui.CollectGraphics())
        {
            if (item.Graphic is HitArea)
            {
                continue;
            }

            // What waits unseen, such as the flash of a hit, is rasterised the first time it is laid out, and not in the
            // frame in which it has to appear.
            var isSeen = item.Alpha * item.Graphic.Alpha > 0;
            // A seen graphic is painted every frame, an unseen one only until TryAdd has noted it.
            if (isSeen || (!_prepared.TryGetValue(item.Graphic, out _) && _prepared.TryAdd(item.Graphic, null)))
            {
                _brush.Begin(item, _scale, isSeen);
                // The job travels as an argument and the lambda is static, so no closure is
                // allocated for each graphic.
                Guard.Run((Pass: this, item.Graphic), static job => job.Pass.Paint(job.Graphic));
            }
        }

        _atlas.Complete();
        _batch.Flush();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }

    private void Begin(Viewport viewport)
    {
        // Framebuffer 0 is the window's own, whatever an earlier pass left bound.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        _batch.Begin(new Vector2(viewport.Width, viewport.Height));
    }

    private void Paint(Graphic graphic)
    {
        switch (graphic)
        {
            case Label label:
                _texts.Paint(label);
                break;
            case Panel panel:
                _shapes.Paint(panel);
                break;
            case Fader fader:
                _shapes.Paint(fader);
                break;
            case Image image:
                _pictures.Paint(image);
                break;
            case LiveImage image:
                _pictures.Paint(image);
                break;
            case UiParticles emitter:
                _pictures.Paint(emitter);
                break;
        }
    }
}
