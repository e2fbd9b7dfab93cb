namespace OrbitSiege;

/// <summary>Reports, once in each activation, that its object has left a rectangle of the play area.</summary>
public sealed class DestroyWhenOutOfBoundary : Component
{
    private bool _isOut;
    private float _waitLeft;

    public BoundaryEnum BoundaryEnum { get; init; }

    /// <summary>The seconds that the object has to come in.</summary>
    public float Wait { get; init; }

    public Action? WhenOutOfBoundary { get; set; }

    protected override void OnEnable() => (_isOut, _waitLeft) = (false, Wait);

    protected override void OnFrame()
    {
        if (_waitLeft >= 0)
        {
            _waitLeft -= Run.Clock.Delta;
        }
        else if (!_isOut && !WaveController.Boundaries[BoundaryEnum].Contains(Object.Position.XY))
        {
            _isOut = true;
            WhenOutOfBoundary?.Invoke();
        }
    }
}
