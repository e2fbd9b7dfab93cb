namespace OrbitSiege;

/// <summary>A cloud or a piece of scenery, which crosses the view again and again.</summary>
public sealed class ParalaxItem : Component
{
    private Vector3 _startPos;
    private bool _isOn;
    private bool _softStop;
    private float _endPos;
    private float _respawnPos;

    /// <summary>Multiplies the velocity of every item.</summary>
    public static ref float SpeedUpScale => ref Run.Local<Shared>().SpeedUpScale;

    public Vector2 Velocity { get; init; }

    /// <summary>On which side of the end line it has passed.</summary>
    public ParalaxConditionEnum ParalaxCondition { get; init; }

    /// <summary>Whether it goes on coming after a soft stop.</summary>
    public bool Loop { get; init; }

    public void Register() => _startPos = Object.LocalPosition;

    public void StartMove(float endPos, float respawnPos)
    {
        (_endPos, _respawnPos) = (endPos, respawnPos);
        Restart(isOn: true);
    }

    /// <summary>Makes this pass the last.</summary>
    public void SoftStop() => _softStop = true;

    public void HardStop() => Restart(isOn: false);

    protected override void OnFrame()
    {
        if (!_isOn)
            return;
        var place = Object.LocalPosition += (Velocity * Run.Clock.Delta * SpeedUpScale).WithZ();
        var (hasPassed, respawn) = ParalaxCondition switch
        {
            ParalaxConditionEnum.GreaterThanY => (place.Y > _endPos, new Vector2(place.X, _respawnPos)),
            ParalaxConditionEnum.LowerThanY => (place.Y < _endPos, new Vector2(place.X, _respawnPos)),
            ParalaxConditionEnum.GreaterThanX => (place.X > _endPos, new Vector2(_respawnPos, place.Y)),
            ParalaxConditionEnum.LowerThanX => (place.X < _endPos, new Vector2(_respawnPos, place.Y)),
            _ => throw new ArgumentOutOfRangeException(nameof(ParalaxCondition)),
        };
        if (!hasPassed)
            return;
        Object.LocalPosition = respawn.WithZ();
        if (_softStop && !Loop)
            HardStop();
    }

    private void Restart(bool isOn) =>
        (_isOn, _softStop, Object.LocalPosition, Object.Active) = (isOn, false, _startPos, isOn);

    private sealed class Shared
    {
        public float SpeedUpScale = 1;
    }
}

public enum ParalaxConditionEnum
{
    GreaterThanY = 0,
    LowerThanY = 1,
    GreaterThanX = 2,
    LowerThanX = 3,
}
