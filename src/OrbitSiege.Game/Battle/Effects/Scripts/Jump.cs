namespace OrbitSiege;

/// <summary>Tosses its object into the air like a piece of debris, spinning its sprite.</summary>
public sealed class Jump : Component
{
    private const float TossSeconds = 2;
    private const float SpinRate = 200;

    private int _sortingOrder;
    private IDisposable? _toss;

    /// <summary>The velocity is drawn between these two, in units a frame.</summary>
    public Vector2 DirectionRandomFrom { get; init; }

    /// <inheritdoc cref="DirectionRandomFrom"/>
    public Vector2 DirectionRandomTo { get; init; }

    public float Gravity { get; init; } = 1;

    public required SpriteView Sprite { get; init; }

    public Vector3 RotationDirection { get; init; }

    /// <summary>Multiplies the spin.</summary>
    public float SmoothTime { get; init; }

    public float Delay { get; init; }

    public void MakeJump(int addSorting)
    {
        _toss?.Dispose();
        Sprite.Object.LocalRotation = Quaternion.Identity;
        Sprite.SortingOrder = _sortingOrder + addSorting;
        _toss = StartRoutine(Toss());
    }

    protected override void OnCreate() => _sortingOrder = Sprite.SortingOrder;

    private Routine Toss()
    {
        yield return Wait.Seconds(Delay);
        var velocity = new Vector2(
            Run.VisualRandom.Range(DirectionRandomFrom.X, DirectionRandomTo.X),
            Run.VisualRandom.Range(DirectionRandomFrom.Y, DirectionRandomTo.Y)
        );
        var spin = (velocity.X > 0 ? RotationDirection : -RotationDirection) * velocity.Y * SmoothTime * SpinRate;
        for (var time = 0f; time < TossSeconds; time += Run.Clock.Delta)
        {
            velocity.Y -= Gravity * Run.Clock.Delta;
            // The step belongs to the frame, and frames go on in a pause.
            if (Run.Clock.Delta > 0)
                Object.Position += Object.Rotation.Apply(velocity.WithZ());
            Sprite.Object.LocalRotation *= Quaternion.FromEuler(spin * Run.Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
