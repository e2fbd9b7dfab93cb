using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>Submits a draw list to the device: one upload of vertices a frame, and one call for each batch.</summary>
internal sealed class QuadPainter(Gpu.GraphicsDevice device) : IDisposable
{
    private readonly Gpu.SpriteEffect _effect = new(device);
    private readonly Gpu.RasterizerState _clipped = new() { CullMode = Gpu.CullMode.None, ScissorTestEnable = true };
    private readonly TextureMirrors _mirrors = new(device);
    private readonly QuadBuffer _quads = new(device);

    public void Paint(DrawList list, Letterbox letterbox, Size window)
    {
        // The device's idea of the window's size lags behind in the first frame and during a resize.
        device.PresentationParameters.BackBufferWidth = window.Width;
        device.PresentationParameters.BackBufferHeight = window.Height;
        device.Viewport = new Gpu.Viewport(0, 0, window.Width, window.Height);
        device.Clear(Framework.Color.Black);

        device.BlendState = Gpu.BlendState.AlphaBlend;
        device.DepthStencilState = Gpu.DepthStencilState.None;
        device.RasterizerState = _clipped;
        _effect.TransformMatrix = new Matrix4x4(letterbox.ScreenToWindow);
        _effect.CurrentTechnique.Passes[0].Apply();

        _quads.Load(list.Vertices);
        foreach (var batch in list.Batches)
        {
            var clip = letterbox.ToPixels(batch.Clip);
            device.ScissorRectangle = new Framework.Rectangle(clip.X, clip.Y, clip.Width, clip.Height);
            _mirrors.Bind(batch.Texture);
            _quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
        _mirrors.ReleaseOrphans();
    }

    public void Dispose()
    {
        _quads.Dispose();
        _mirrors.Dispose();
        _clipped.Dispose();
        _effect.Dispose();
    }
}
