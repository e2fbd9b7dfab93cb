/*
 * Times whole frames while the same textured quads are drawn again and again. The constructor sets
 * up the window, LoadContent makes a texture for each size in the quad file, and each pass of the
 * loop then runs Update before Draw and EndDraw. Update takes the times and ends the loop when it
 * has enough, after which MedianMilliseconds sums them up.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace OrbitSiege.BareLoop;

/// <summary>
/// A window that draws the same quads every frame with one sprite batch, as fast as it can: no vertical sync, no
/// frame cap, no game. It closes once it has measured its frames.
/// </summary>
internal sealed class BareLoop : Game
{
    private readonly QuadFile _file;
    private readonly int _warmUp;
    private readonly int _measured;
    private readonly List<double> _milliseconds = [];
    private long _lastFrame;
    private int _frame;
    private Texture2D[] _textures = [];
    private SpriteBatch? _batch;
    private bool _hasShown;

    public BareLoop(QuadFile file, int width, int height, int warmUp, int measured)
    {
        (_file, _warmUp, _measured) = (file, warmUp, measured);
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
        Window.Title = "Bare loop";
        var graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        graphics.ApplyChanges();
    }

    /// <summary>Printed when the window has shown its first frame.</summary>
    public const string Shown = "shown";

    /// <summary>
    /// Of four sorted times this takes index 2, the upper of the middle pair. With no times
    /// ElementAt throws, so at least one must have been recorded.
    /// </summary>
    public double MedianMilliseconds => _milliseconds.Order().ElementAt(_milliseconds.Count / 2);

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        // Keeps the file's order, since a quad names its texture by index into this array.
        _textures = [.. _file.Textures.Select(size => Checkered(size.Width, size.Height))];
    }

    protected override void Update(GameTime gameTime)
    {
        var now = Stopwatch.GetTimestamp();
        // A time runs from one Update to the next, so the first call has nothing to measure from.
        // With a warm-up of 2 and 3 measured, calls 0 to 2 are skipped and 3 to 5 recorded.
        if (_frame++ > _warmUp)
            _milliseconds.Add(Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds);
        _lastFrame = now;
        if (_milliseconds.Count == _measured)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        // Deferred draws in the order of the file, on which the picture depends where blended
        // quads overlap.
        _batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var quad in _file.Quads)
        {
            // At least one texel each way keeps the scale from dividing by zero. A quad 64 pixels
            // wide over 32 texels is scaled by 2, and its origin at texel 16 makes it turn about
            // its centre.
            var (source, size) = (quad.Source, quad.Size);
            var texels = new Rectangle(
                (int)source.X,
                (int)source.Y,
                Math.Max(1, (int)source.Z),
                Math.Max(1, (int)source.W)
            );
            _batch.Draw(
                _textures[quad.Texture],
                new Vector2(quad.Centre.X, quad.Centre.Y),
                texels,
                new Color(quad.Color),
                quad.Rotation,
                new Vector2(texels.Width / 2f, texels.Height / 2f),
                new Vector2(size.X / texels.Width, size.Y / texels.Height),
                SpriteEffects.None,
                0
            );
        }
        _batch.End();
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it must come before the line that says so.
        base.EndDraw();
        if (!_hasShown)
            Console.WriteLine(Shown);
        _hasShown = true;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _batch?.Dispose();
            Array.ForEach(_textures, texture => texture.Dispose());
        }
        base.Dispose(disposing);
    }

    // Half transparent, so that blending does the same work as over the game's sprites.
    private Texture2D Checkered(int width, int height)
    {
        var texture = new Texture2D(GraphicsDevice, width, height);
        var pixels = new Color[width * height];
        // Squares of 8 texels: column 8 of row 0 gives 1 + 0, odd and transparent, and column 8 of
        // row 8 gives 1 + 1, even and coloured.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (i % width / 8 + i / width / 8) % 2 == 0 ? new Color(128, 64, 32, 128) : Color.Transparent;
        texture.SetData(pixels);
        return texture;
    }
}
