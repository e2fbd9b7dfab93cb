/*
 * Builds named scene objects of known size and checks where they end up on the screen. Box fixes a
 * position from the bottom left corner, whereas Cell gives a size alone, for a layout to place,
 * and brings its own image.
 */
namespace OrbitSiege.Tests;

/// <summary>Plain widgets for tests, placed in screen units.</summary>
internal static class Boxes
{
    public static SceneObject Box(
        string name,
        float x,
        float y,
        float width,
        float height,
        params ReadOnlySpan<Node?> contents
    ) => new SceneObject(name, AnchoredRect.At(Anchor.BottomLeft, new(width, height), new(x, y))).With(contents);

    public static SceneObject Cell(string name, float width, float height, params ReadOnlySpan<Node?> contents) =>
        new SceneObject(name, AnchoredRect.Sized(width, height), new Image()).With(contents);

    /// <summary>
    /// Edges are rounded to one decimal, and the name is compared too so that a failure tells which
    /// object is off.
    /// </summary>
    public static void AssertAt(this TestRun run, string name, float x, float y, float width, float height)
    {
        var bounds = run.Find(name).Rect!.ScreenBounds;
        Assert.Equal(
            (name, x, y, width, height),
            (name, Round(bounds.Min.X), Round(bounds.Min.Y), Round(bounds.Width), Round(bounds.Height))
        );
    }

    private static float Round(float value) => MathF.Round(value, 1);
}
