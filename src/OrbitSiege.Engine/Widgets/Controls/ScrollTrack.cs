namespace OrbitSiege.Engine;

/// <summary>The motion of a scroll view's content along one axis, as positions between two ends.</summary>
internal sealed class ScrollTrack
{
    private const float Friction = 3;
    private const float RestingSpeed = 4;
    private const float SpringSeconds = 0.09f;
    private const float WheelRate = 18;
    private const float SpeedSmoothing = 25;

    /// <summary>How far past an end a pull of any length could take the content.</summary>
    private const float Give = 160;

    private float _velocity;
    private float _wheelDistance;
    private float _grabbedAt;

    public float Velocity
    {
        get => _velocity;
        set => (_velocity, _wheelDistance) = (value, 0);
    }

    public ScrollEnds Ends { get; set; }

    public float Min { get; set; }

    public float Max { get; set; }

    public void Grab(float position)
    {
        // Undoes the resistance, so that content that is caught beyond an end does not jump.
        var beyond = Math.Clamp(position - Confine(position), 1 - Give, Give - 1);
        _grabbedAt = Confine(position) + beyond * Give / (Give - MathF.Abs(beyond));
        Velocity = 0;
    }

    /// <param name="distance">Since the grab.</param>
    public float Pull(float distance)
    {
        var end = Confine(_grabbedAt + distance);
        var beyond = Ends == ScrollEnds.Elastic ? _grabbedAt + distance - end : 0;
        return end + beyond * Give / (Give + MathF.Abs(beyond));
    }

    /// <summary>Measures the speed of a drag, which the content keeps when it is let go.</summary>
    public void Follow(float distance, float seconds) =>
        Velocity = float.Lerp(Velocity, distance / seconds, 1 - MathF.Exp(-SpeedSmoothing * seconds));

    public void Roll(float position, float distance) =>
        (_velocity, _wheelDistance) = (0, Math.Clamp(position + _wheelDistance + distance, Min, Max) - position);

    public float Coast(float position, float seconds)
    {
        if (_wheelDistance != 0)
        {
            var step = _wheelDistance * (MathF.Abs(_wheelDistance) < 0.5f ? 1 : 1 - MathF.Exp(-WheelRate * seconds));
            _wheelDistance -= step;
            return position + step;
        }

        var end = Confine(position);
        if (
            position != end
            && Ends == ScrollEnds.Elastic
            && MathF.Abs(position - end) + MathF.Abs(_velocity) * seconds > 0.2f
        )
            return Maths.SmoothDamp(position, end, ref _velocity, SpringSeconds, seconds);

        _velocity *= position == end && MathF.Abs(_velocity) > RestingSpeed ? MathF.Exp(-Friction * seconds) : 0;
        var next = end + _velocity * seconds;
        if (Ends == ScrollEnds.Elastic || next == Confine(next))
            return next;
        _velocity = 0;
        return Confine(next);
    }

    private float Confine(float position) => Ends == ScrollEnds.Open ? position : Math.Clamp(position, Min, Max);
}

public enum ScrollEnds
{
    /// <summary>The content can be pulled a little way past an end, and springs back.</summary>
    Elastic,
    Firm,

    /// <summary>The content stays wherever it is left, for an owner that snaps it into place.</summary>
    Open,
}
