using System.Drawing;
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// Submits a draw list to the device: one upload of vertices a frame, and one call for each batch. A picture that
/// changes all over is painted whole. One that changes in patches is painted only there: straight into the window
/// where its back buffer keeps what it showed, and otherwise on a canvas of the window's size, which is then copied to
/// the window whole.
/// </summary>
/// <param name="windowKeepsPicture">Whether the back buffer holds the picture shown last; see <see cref="KeptBackBuffer"/>.</param>
internal sealed class QuadPainter(Gpu.GraphicsDevice device, Opacity opacity, bool windowKeepsPicture) : IDisposable
{
    private readonly Unblended _unblended = new(opacity);
    private readonly Gpu.SpriteEffect _effect = new(device);
    private readonly Gpu.RasterizerState _clipped = new() { CullMode = Gpu.CullMode.None, ScissorTestEnable = true };
    private readonly TextureMirrors _mirrors = new(device, opacity);
    private readonly QuadBuffer _quads = new(device);
    private readonly PatchCutter _cutter = new();
    private readonly List<Rect> _screenPatches = [];
    private readonly Gpu.SpriteBatch _copier = new(device);
    private readonly Gpu.Texture2D _black = Black(device);
    private Gpu.RenderTarget2D? _canvas;

    /// <summary>Whether the canvas holds the picture that the window shows; not after a picture painted straight.</summary>
    private bool _canvasIsCurrent;

    private bool _changedWhole;

    /// <param name="changed">The patches of the window that have changed since the last call; null for all of it.</param>
    public void Paint(DrawList list, Letterbox letterbox, Size window, Patches? changed = null)
    {
        // The device's idea of the window's size lags behind in the first frame and during a resize.
        device.PresentationParameters.BackBufferWidth = window.Width;
        device.PresentationParameters.BackBufferHeight = window.Height;
        // A change over half of the window or more costs as much as the whole, or on the canvas more, with the copy.
        var changedWhole = changed is null || changed.Area * 2 >= (long)window.Width * window.Height;
        (var changedWholeBefore, _changedWhole) = (_changedWhole, changedWhole);
        if (windowKeepsPicture)
        {
            device.SetRenderTarget(null);
            if (changedWhole)
                PaintWhole(list, letterbox, window);
            else if (changed!.Count > 0)
                PaintPatches(list, letterbox, window, changed);
            return;
        }

        // Once painted straight, though, the canvas has to be painted whole again, so only the second such change in a
        // row, as in a battle, is painted straight.
        if (changedWhole && changedWholeBefore)
        {
            device.SetRenderTarget(null);
            PaintWhole(list, letterbox, window);
            _canvasIsCurrent = false;
            return;
        }

        device.SetRenderTarget(Canvas(window));
        if (changed is null || !_canvasIsCurrent)
            PaintWhole(list, letterbox, window);
        else if (changed.Count > 0)
            PaintPatches(list, letterbox, window, changed);
        _canvasIsCurrent = true;

        device.SetRenderTarget(null);
        device.Viewport = new Gpu.Viewport(0, 0, window.Width, window.Height);
        _copier.Begin(Gpu.SpriteSortMode.Immediate, Gpu.BlendState.Opaque, Gpu.SamplerState.PointClamp);
        _copier.Draw(_canvas, Framework.Vector2.Zero, Framework.Color.White);
        _copier.End();
    }

    private Gpu.RenderTarget2D Canvas(Size window)
    {
        if (_canvas is not null && _canvas.Width == window.Width && _canvas.Height == window.Height)
            return _canvas;
        _canvas?.Dispose();
        _canvasIsCurrent = false;
        return _canvas = new Gpu.RenderTarget2D(
            device,
            window.Width,
            window.Height,
            false,
            Gpu.SurfaceFormat.Color,
            Gpu.DepthFormat.None,
            0,
            Gpu.RenderTargetUsage.PreserveContents
        );
    }

    private void PaintWhole(DrawList list, Letterbox letterbox, Size window)
    {
        device.Viewport = new Gpu.Viewport(0, 0, window.Width, window.Height);
        if (!_unblended.AnyCovers(list, letterbox, window))
            device.Clear(Framework.Color.Black);
        Draw(list, letterbox, list.Vertices, new Rectangle(0, 0, window.Width, window.Height), pieces: []);
    }

    private void PaintPatches(DrawList list, Letterbox letterbox, Size window, Patches patches)
    {
        device.Viewport = new Gpu.Viewport(0, 0, window.Width, window.Height);
        if (!_unblended.AnyCovers(list, letterbox, window))
            Clear(patches);
        _screenPatches.Clear();
        foreach (var patch in patches.All)
            _screenPatches.Add(letterbox.ToScreen(patch));
        _cutter.Cut(list, CollectionsMarshal.AsSpan(_screenPatches));
        Draw(list, letterbox, _cutter.Vertices, patches.Bounds, _cutter.Pieces);
    }

    /// <param name="vertices">The list's own, or pieces of them.</param>
    /// <param name="pieces">For each batch, its pieces among <paramref name="vertices"/>; empty for its own quads.</param>
    private void Draw(
        DrawList list,
        Letterbox letterbox,
        ReadOnlySpan<Vertex> vertices,
        Rectangle area,
        ReadOnlySpan<(int FirstQuad, int QuadCount)> pieces
    )
    {
        device.BlendState = Gpu.BlendState.AlphaBlend;
        device.DepthStencilState = Gpu.DepthStencilState.None;
        device.RasterizerState = _clipped;
        _effect.TransformMatrix = new Matrix4x4(letterbox.ScreenToWindow);
        _effect.CurrentTechnique.Passes[0].Apply();
        _quads.Load(vertices);
        var batches = list.Batches;
        var pixelsPerUnit = new Vector2(letterbox.Picture.Width / letterbox.Canvas.X, letterbox.Scale);
        for (var i = 0; i < batches.Length; i++)
        {
            var (first, count) = pieces.IsEmpty ? (batches[i].FirstQuad, batches[i].QuadCount) : pieces[i];
            _mirrors.Expect(batches[i].Texture, vertices.Slice(first * 4, count * 4), pixelsPerUnit);
        }
        for (var i = 0; i < batches.Length; i++)
        {
            var (first, count) = pieces.IsEmpty ? (batches[i].FirstQuad, batches[i].QuadCount) : pieces[i];
            var clip = Rectangle.Intersect(letterbox.ToPixels(batches[i].Clip), area);
            if (count == 0 || clip.IsEmpty)
                continue;
            device.ScissorRectangle = new Framework.Rectangle(clip.X, clip.Y, clip.Width, clip.Height);
            DrawRuns(vertices, batches[i].Texture, first, count, pixelsPerUnit);
        }
        _mirrors.ReleaseOrphans();
    }

    // Opaque quads without blending, and the others with it, and quads that shrink the texture far enough from its reduced
    // copy, all in their order.
    private void DrawRuns(ReadOnlySpan<Vertex> vertices, Texture texture, int first, int count, Vector2 pixelsPerUnit)
    {
        var (start, run) = (first, (Opaque: false, Reduced: false));
        for (var quad = first; quad < first + count; quad++)
        {
            var corners = vertices.Slice(quad * 4, 4);
            var kind = (
                _unblended.IsOpaque(corners, texture, pixelsPerUnit),
                texture.HasMipmaps && MipmapNeed.ReadsReduced(corners, texture.Size, pixelsPerUnit)
            );
            if (kind == run)
                continue;
            if (!DrawRun(texture, start, quad - start, run))
                return;
            (start, run) = (quad, kind);
        }
        DrawRun(texture, start, first + count - start, run);
    }

    /// <returns>False for art that is held back.</returns>
    private bool DrawRun(Texture texture, int first, int count, (bool Opaque, bool Reduced) run)
    {
        if (count == 0)
            return true;
        if (!_mirrors.Bind(texture, run.Reduced))
            return false;
        device.BlendState = run.Opaque ? Gpu.BlendState.Opaque : Gpu.BlendState.AlphaBlend;
        _quads.Draw(first, count);
        return true;
    }

    /// <inheritdoc cref="TextureMirrors.Saw"/>
    public void Saw(DrawList picture, double now) => _mirrors.Saw(picture, now);

    /// <inheritdoc cref="TextureMirrors.FinishCopies"/>
    public long FinishCopies() => _mirrors.FinishCopies();

    /// <inheritdoc cref="TextureMirrors.ReleaseUnseen"/>
    public long ReleaseUnseen(double since) => _mirrors.ReleaseUnseen(since);

    /// <inheritdoc cref="TextureMirrors.HoldsNewArt"/>
    public bool HoldsNewArt
    {
        get => _mirrors.HoldsNewArt;
        set => _mirrors.HoldsNewArt = value;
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

    // The device clears all of a target whatever the scissor says, so patches are cleared by painting them black.
    private void Clear(Patches patches)
    {
        var bounds = patches.Bounds;
        device.ScissorRectangle = new Framework.Rectangle(bounds.X, bounds.Y, bounds.Width, bounds.Height);
        _copier.Begin(Gpu.SpriteSortMode.Deferred, Gpu.BlendState.Opaque, rasterizerState: _clipped);
        foreach (var patch in patches.All)
            _copier.Draw(
                _black,
                new Framework.Rectangle(patch.X, patch.Y, patch.Width, patch.Height),
                Framework.Color.White
            );
        _copier.End();
    }

    private static Gpu.Texture2D Black(Gpu.GraphicsDevice device)
    {
        var texture = new Gpu.Texture2D(device, 1, 1);
        texture.SetData([Framework.Color.Black]);
        return texture;
    }
}
