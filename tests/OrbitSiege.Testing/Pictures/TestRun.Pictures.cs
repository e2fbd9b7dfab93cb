namespace OrbitSiege.Testing;

public partial class TestRun
{
    /// <summary>Draws the screen as a window would show it now.</summary>
    /// <param name="scale">Pixels to a canvas unit.</param>
    public Picture TakePicture(float scale = 1)
    {
        _run.MakeCurrent();
        var before = Run.Display.PixelScale;
        Run.Display.PixelScale = scale;
        try
        {
            return Rasteriser.Render(Draw(), Run.Display.Size, scale);
        }
        finally
        {
            Run.Display.PixelScale = before;
        }
    }
}
