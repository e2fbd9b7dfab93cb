namespace OrbitSiege;

/// <summary>A beam that ends at the first target along its line, and hurts that target at intervals.</summary>
public sealed class EnergyBeamProjectileView : ProjectileView
{
    private const float LengthTolerance = 0.05f;

    private float _length;
    private float _timer;

    /// <summary>The width of what hits.</summary>
    public float BoxSize { get; init; } = 0.25f;

    /// <summary>Its length when nothing is in its way.</summary>
    public float MaxLength { get; init; } = 10;

    /// <summary>Seconds from one hit to the next, and from the rent to the first.</summary>
    public float HitEveryAfter { get; set; } = 0.5f;

    public float ReturnAfter { get; init; } = 2;

    /// <summary>The beam hits along this line, however the template turns it.</summary>
    public required LineDrawScript_LineRenderer LineDrawScript { get; init; }

    public void SetTimer(float value) => HitEveryAfter = _timer = value;

    public override void OnRent()
    {
        base.OnRent();
        _timer = HitEveryAfter;
        CallAfter(ReturnAfter, Return);
        LineDrawScript.StartScale();
    }

    /// <summary>Only now is the beam aimed.</summary>
    public override void AfterRent()
    {
        base.AfterRent();
        Follow();
    }

    /// <summary>Runs the clock on by a frame, and hurts the target if a hit is due.</summary>
    /// <returns>The distance to the target's centre.</returns>
    public float Cast()
    {
        _timer -= Run.Clock.Delta;
        if (BeamCast.FirstTarget(LineDrawScript.Object, BoxSize, IsEnemy) is not { } target)
            return MaxLength;

        var length = Object.Position.magnitude2(target.Position);
        if (_timer < 0 && target.Find<ColliderHit>() is { } receiver && !(IsEnemy && ColliderHit.IsPlayerSpared))
        {
            _timer = HitEveryAfter;
            receiver.Owner?.GetHit(Damage);
        }
        return length;
    }

    protected override void OnFrame()
    {
        Follow();
        base.OnFrame();
    }

    private void Follow()
    {
        var length = Cast();
        if (MathF.Abs(_length - length) > LengthTolerance)
            LineDrawScript.Draw(_length = length);
    }
}
