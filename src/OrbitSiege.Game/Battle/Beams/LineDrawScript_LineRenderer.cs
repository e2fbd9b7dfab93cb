namespace OrbitSiege;

/// <summary>A line that runs from its object along the object's own x axis.</summary>
public sealed class LineDrawScript_LineRenderer : ResetVelbo
{
    private (SceneObject From, SceneObject To)? _mount;

    public float Width { get; init; }

    public required LineView TargetLine { get; init; }

    public SceneObject? LinePointEnd { get; init; }

    /// <summary>The line's width over time, from <see cref="StartScale"/> on.</summary>
    public RxTimerFloatDescriptor RxScale { get; init; } = new();

    public override void ResetMono()
    {
        // A line on this very object would be torn from its mount.
        if (TargetLine.Object != Object)
            TargetLine.Object.LocalPosition = Vector3.Zero;
        TargetLine.InWorldSpace = false;
    }

    public void StartScale()
    {
        if (RxScale.Timers.Length > 0)
            RxScale.Timers.IoStart(RxScale.StartOrDefault, SetWidth).UntilDisabled(this).Subscribe();
    }

    public void Draw(float length)
    {
        TargetLine.Points[0] = Vector2.Zero;
        TargetLine.Points[1] = new Vector2(length, 0);
        LinePointEnd?.LocalPosition = new Vector3(length, 0, 0);
    }

    public void Draw(float length, Quaternion localRotation)
    {
        Object.LocalRotation = localRotation;
        Draw(length);
    }

    /// <param name="angle">Euler angles in the world.</param>
    public void Draw(float length, Vector3 angle)
    {
        Object.Rotation = Quaternion.FromEuler(angle);
        Draw(length);
    }

    public void Draw(SceneObject from, SceneObject to)
    {
        var (start, end) = (from.Position, to.Position);
        Draw(start.magnitude2(end), (start - end).Angle());
        Object.Position = start;
    }

    /// <summary>Keeps the line between two objects until it is disabled.</summary>
    public void MountOn(SceneObject from, SceneObject to)
    {
        _mount = (from, to);
        Draw(from, to);
    }

    public void DrawToBorder() { }

    protected override void OnFirstFrame() => ResetMono();

    protected override void OnFixedStep()
    {
        if (_mount is var (from, to))
            Draw(from, to);
    }

    protected override void OnDisable() => _mount = null;

    private void SetWidth(RxTimerFloat previous, RxTimerFloat current, int index, float progress) =>
        TargetLine.Width = float.Lerp(previous.Value, current.Value, MathF.Min(progress, 1));
}
