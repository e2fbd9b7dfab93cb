namespace OrbitSiege;

/// <summary>Shows a line between two points of the world.</summary>
public abstract class LineDrawScript : ResetVelbo
{
    public override void ResetMono() { }

    public abstract void Draw(Vector3 from, Vector3 to);

    public void TestDraw() => Draw(Vector3.Zero, new Vector3(2, 3, 0));
}

/// <summary>A line that is one stretched sprite.</summary>
public sealed class LineDrawScript_Sprite : LineDrawScript
{
    /// <summary>The length of <see cref="TargetLine"/> at a scale of 1.</summary>
    public float Width { get; init; }

    public required SceneObject TargetLine { get; init; }

    public SceneObject? LinePointStart { get; init; }

    public SceneObject? LinePointEnd { get; init; }

    public override void Draw(Vector3 from, Vector3 to)
    {
        Object.Position = from.CenterOfVector(to);
        TargetLine.DrawWorldLine(Width, from, to);
        LinePointStart?.Position = from;
        LinePointEnd?.Position = to;
    }
}
