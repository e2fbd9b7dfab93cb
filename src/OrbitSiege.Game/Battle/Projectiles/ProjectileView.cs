namespace OrbitSiege;

/// <summary>A shot. It flies along its own y axis, and its collider lies on its own object.</summary>
public partial class ProjectileView : BasePoolItem
{
    private const int FramesBetweenBoundaryChecks = 10;
    private const float SparkScatter = 0.1f;

    private readonly List<ColliderHit> _contacteds = [];
    private Rect _rect;
    private Vector3 _startScale;
    private Quaternion _startRotateQuaternion;
    private Color[] _startAlpha = [];
    private (EffectEnum OnDeadEffect, Sprite? Sprite) _ownLook;
    private WeaponView? _fireOnDestroyWeapon;
    private int _frames;

    public int Damage { get; set; }

    /// <summary>Shown at each hit.</summary>
    public EffectEnum OnDeadEffect { get; set; }

    /// <summary>Shown where its life runs out, or where its owner's end destroys it.</summary>
    public EffectEnum DestroyEffect { get; init; }

    public IReadOnlyList<TrailView> TrailRenderers { get; init; } = [];

    public bool IsEnemy { get; init; }

    /// <summary>A beam, which ends with the aircraft that fired it.</summary>
    public bool IsPlayerLaser { get; init; }

    /// <summary>Passes through what it hits, and hurts each target once.</summary>
    public bool IsThrough { get; init; }

    public ReturnModeEnum ReturnMode { get; init; }

    /// <summary>The rectangle outside which it is returned.</summary>
    public BoundaryEnum BoundaryEnum { get; init; } = BoundaryEnum.OuterCameraScreen;

    /// <summary>The child that spins, which leaves the direction of flight alone.</summary>
    public required SceneObject RotateTransform { get; init; }

    /// <summary>Fades its <see cref="Targets"/>, and is then returned.</summary>
    public bool FadeOut { get; init; }

    public float FadeTime { get; init; }

    public float DelayFade { get; init; }

    public IReadOnlyList<SpriteView> Targets { get; init; } = [];

    public IReadOnlyList<ParticleEmitter> Targets2 { get; init; } = [];

    public IReadOnlyList<ProjectilePart> Parts { get; init; } = [];

    /// <summary>What a weapon may reskin.</summary>
    public SpriteView? Sprite { get; init; }

    /// <summary>None for a shot that another shot has fired.</summary>
    public BaseCharacterView? Owner { get; private set; }

    public WeaponView? ParentWeapon { get; private set; }

    public override void Register()
    {
        base.Register();
        _rect = WaveController.Boundaries[BoundaryEnum];
        _startScale = Object.LocalScale;
        _startRotateQuaternion = RotateTransform.LocalRotation;
        _startAlpha = [.. Targets.Select(target => target.Color)];
        _ownLook = (OnDeadEffect, Sprite?.Sprite);
    }

    public override void OnRent()
    {
        // Whatever the last weapon gave it must not show on the next one's shot.
        (_frames, _fireOnDestroyWeapon, Owner, ParentWeapon) = (0, null, null, null);
        OnDeadEffect = _ownLook.OnDeadEffect;
        Sprite?.Sprite = _ownLook.Sprite;
        Object.LocalScale = _startScale;
        RotateTransform.LocalRotation = _startRotateQuaternion;
        for (var i = 0; i < Parts.Count; i++)
            Parts[i].Spawn();
        StartFade();
    }

    public override void AfterRent()
    {
        base.AfterRent();
        for (var i = 0; i < Parts.Count; i++)
            Parts[i].Damage = Damage;
    }

    public override void Return()
    {
        base.Return();
        for (var i = 0; i < TrailRenderers.Count; i++)
            TrailRenderers[i].Clear();
    }

    public override void DestroyView()
    {
        // Once it is returned, the shots that it fires may take this very view.
        var (position, rotation, weapon) = (Object.Position, Object.Rotation, _fireOnDestroyWeapon);
        base.DestroyView();
        RestoreColors();
        weapon?.SetUp(null, Damage);
        weapon?.Fire(rotation, position);
        StaticGameConfigs.PoolManager.RentEffect(DestroyEffect, position);
    }

    public virtual void OnHit(Vector2 contactPoint, ColliderHit? contact)
    {
        SpawnCollisionEffect(contactPoint);
        if (IsEnemy || !IsThrough)
            Return();
        else if (contact is not null)
            _contacteds.Add(contact);
    }

    public virtual void PlayAnimationStart() { }

    public bool CheckContactedBefore(ColliderHit? contact) => contact is not null && _contacteds.Contains(contact);

    public void SpawnCollisionEffect(Vector2 contactPos) =>
        StaticGameConfigs.PoolManager.RentEffect(
            OnDeadEffect,
            (contactPos + HarloExtensions.GetRandomRangeVector2(SparkScatter)).WithZ()
        );

    /// <param name="destroyAfter">Seconds; with 0, it lives until it hits or leaves.</param>
    public void SetDestroyAfter(float destroyAfter)
    {
        if (destroyAfter > 0)
            CallAfter(destroyAfter, DestroyView);
    }

    public void SetSize(Vector2 sizeScale) => Object.LocalScale = _startScale * sizeScale.WithZ(1);

    public void SetOwner(BaseCharacterView? owner) => Owner = owner;

    public void SetParent(WeaponView weapon) => ParentWeapon = weapon;

    public void SetFireOnDestroy(WeaponView? weapon) => _fireOnDestroyWeapon = weapon;

    public void ReturnIfOwnerIs(BaseCharacterView owner) => DestroyQuietlyIf(owner == Owner);

    public void ReturnIfOwnerIs(WeaponView parent) => DestroyQuietlyIf(parent == ParentWeapon);

    protected override void OnFrame()
    {
        if (++_frames % FramesBetweenBoundaryChecks == 0 && !_rect.Contains(Object.Position.XY))
            Return();
    }

    protected override void OnDisable() => _contacteds.Clear();

    private protected void StartFade()
    {
        if (!FadeOut)
            return;
        RestoreColors();
        foreach (var target in Targets)
            target.TweenAlpha(0, FadeTime).After(DelayFade).OnComplete(Return);
    }

    private void RestoreColors()
    {
        for (var i = 0; i < _startAlpha.Length; i++)
            Targets[i].Color = _startAlpha[i];
    }

    private void DestroyQuietlyIf(bool isOwned)
    {
        if (!isOwned)
            return;
        _fireOnDestroyWeapon = null;
        DestroyView();
    }
}

/// <summary>A shot that is carried by another, and can be spent by itself.</summary>
public sealed class ProjectilePart : ProjectileView
{
    public ProjectileView? Parent { get; private set; }

    public void SetParent(ProjectileView parent) => Parent = parent;

    public override void OnRent() { }

    public override void Return() => Despawn();

    protected override void OnEnable() => StartFade();

    /// <summary>Its carrier watches the boundary.</summary>
    protected override void OnFrame() { }
}

public enum ReturnModeEnum
{
    OutOfCamera = 0,
}
