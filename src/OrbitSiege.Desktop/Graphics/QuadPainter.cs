using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>
/// Submits a draw list to the device: one upload of vertices a frame, and one call for each batch. The picture is
/// kept on a canvas of the window's size, so that a frame that changes only part of it paints only that part.
/// </summary>
internal sealed class QuadPainter(Gpu.GraphicsDevice device) : IDisposable
{
    /// <summary>Around a changed part, for the texels that filtering takes from beside a quad's edge.</summary>
    private const int Margin = 2;

    private readonly Gpu.SpriteEffect _effect = new(device);
    private readonly Gpu.RasterizerState _clipped = new() { CullMode = Gpu.CullMode.None, ScissorTestEnable = true };
    private readonly TextureMirrors _mirrors = new(device);
    private readonly QuadBuffer _quads = new(device);
    private readonly Gpu.SpriteBatch _copier = new(device);
    private readonly Gpu.Texture2D _black = Black(device);
    private Gpu.RenderTarget2D? _canvas;

    /// <param name="changed">The part of the screen that has changed since the last call; null for all of it.</param>
    public void Paint(DrawList list, Letterbox letterbox, Size window, Rect? changed = null)
    {
        // The device's idea of the window's size lags behind in the first frame and during a resize.
        device.PresentationParameters.BackBufferWidth = window.Width;
        device.PresentationParameters.BackBufferHeight = window.Height;
        var whole = new Rectangle(0, 0, window.Width, window.Height);
        if (_canvas is null || _canvas.Width != window.Width || _canvas.Height != window.Height)
        {
            _canvas?.Dispose();
            _canvas = new Gpu.RenderTarget2D(
                device,
                window.Width,
                window.Height,
                false,
                Gpu.SurfaceFormat.Color,
                Gpu.DepthFormat.None,
                0,
                Gpu.RenderTargetUsage.PreserveContents
            );
            changed = null;
        }
        var area = changed is { } part ? Rectangle.Intersect(Widen(letterbox.ToPixels(part)), whole) : whole;

        device.SetRenderTarget(_canvas);
        device.Viewport = new Gpu.Viewport(0, 0, window.Width, window.Height);
        Clear(area);
        device.BlendState = Gpu.BlendState.AlphaBlend;
        device.DepthStencilState = Gpu.DepthStencilState.None;
        device.RasterizerState = _clipped;
        _effect.TransformMatrix = new Matrix4x4(letterbox.ScreenToWindow);
        _effect.CurrentTechnique.Passes[0].Apply();

        _quads.Load(list.Vertices);
        foreach (var batch in list.Batches)
        {
            var clip = Rectangle.Intersect(letterbox.ToPixels(batch.Clip), area);
            if (clip.IsEmpty)
                continue;
            device.ScissorRectangle = new Framework.Rectangle(clip.X, clip.Y, clip.Width, clip.Height);
            _mirrors.Bind(batch.Texture);
            _quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
        _mirrors.ReleaseOrphans();

        device.SetRenderTarget(null);
        device.Viewport = new Gpu.Viewport(0, 0, window.Width, window.Height);
        _copier.Begin(Gpu.SpriteSortMode.Immediate, Gpu.BlendState.Opaque, Gpu.SamplerState.PointClamp);
        _copier.Draw(_canvas, Framework.Vector2.Zero, Framework.Color.White);
        _copier.End();
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _black.Dispose();
        _copier.Dispose();
        _quads.Dispose();
        _mirrors.Dispose();
        _clipped.Dispose();
        _effect.Dispose();
    }

    // The device clears all of a target whatever the scissor says, so a part is cleared by painting it black.
    private void Clear(Rectangle area)
    {
        device.ScissorRectangle = new Framework.Rectangle(area.X, area.Y, area.Width, area.Height);
        _copier.Begin(Gpu.SpriteSortMode.Immediate, Gpu.BlendState.Opaque, rasterizerState: _clipped);
        _copier.Draw(_black, new Framework.Rectangle(area.X, area.Y, area.Width, area.Height), Framework.Color.White);
        _copier.End();
    }

    private static Rectangle Widen(Rectangle area) => area.IsEmpty ? area : Rectangle.Inflate(area, Margin, Margin);

    private static Gpu.Texture2D Black(Gpu.GraphicsDevice device)
    {
        var texture = new Gpu.Texture2D(device, 1, 1);
        texture.SetData([Framework.Color.Black]);
        return texture;
    }
}
