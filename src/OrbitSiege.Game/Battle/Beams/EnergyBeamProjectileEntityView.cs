namespace OrbitSiege;

/// <summary>A fan of lasers. Their own clips say when they hurt.</summary>
public sealed class EnergyBeamProjectileEntityView : ProjectileView
{
    /// <summary>The turn of the middle laser within <see cref="LineParent"/>.</summary>
    public const float MiddleAngle = 180;

    private readonly List<LaserScript> _lasers = [];

    /// <summary>For the fan's clip: how long the lasers warn.</summary>
    public float WarningTime { get; init; }

    public int ShotAmount { get; init; } = 1;

    /// <summary>The degrees between the outermost lasers.</summary>
    public float ShotAngle { get; init; }

    public required ITemplate<LaserScript> LaserPrefab { get; init; }

    /// <summary>All that it has made, which stay with it from one rent to the next.</summary>
    public IReadOnlyList<LaserScript> Lasers => _lasers;

    public required SceneObject LineParent { get; init; }

    /// <summary>With 0, it stays until something ends it.</summary>
    public float ReturnAfter { get; init; }

    public override void OnRent()
    {
        base.OnRent();
        Shot();
        if (ReturnAfter > 0)
            CallAfter(ReturnAfter, Return);
    }

    public void Shot()
    {
        _lasers.SetActive(false);
        var step = Maths.Divide(ShotAngle, ShotAmount - 1);
        for (var i = 0; i < ShotAmount; i++)
            Rent().Object.LocalAngle = MiddleAngle + step * (i - (ShotAmount - 1) / 2f);
    }

    public LaserScript Rent()
    {
        if (_lasers.Find(static made => !made.Object.Active) is not { } laser)
            _lasers.Add(laser = LaserPrefab.Create(LineParent));
        laser.Object.Active = true;
        return laser;
    }

    public override void PlayAnimationStart() =>
        _lasers.ForEach(static laser => laser.Animator.Trigger(LaserScript.StartTrigger));
}
