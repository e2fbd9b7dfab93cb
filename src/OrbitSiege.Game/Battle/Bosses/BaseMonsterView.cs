using OrbitSiege.CurveKit;

namespace OrbitSiege;

/// <summary>
/// An enemy that follows a script of its own, in phases: each phase has its own weapons, flight spline and steps.
/// </summary>
public abstract partial class BaseMonsterView : BaseEnemyEntityView
{
    private static readonly Quaternion _zeroQuaternion = Quaternion.Identity;

    private bool[] _skipList = [];
    private IDisposable? _spawnItemEvery;
    private int _pathStep;
    private IDisposable? _rotateDisposable;

    /// <summary>At the end of its death.</summary>
    public CameraShakeEnum ShakeOnDestroy { get; init; }

    /// <summary>Along the phase spline, in world units a second.</summary>
    public float MoveSpeed { get; init; } = 5;

    /// <summary>One for each phase. Their points are offsets from <see cref="BaseEnemyEntityView.RightPosition"/>.</summary>
    public IReadOnlyList<BezierSpline> BezierSplines { get; init; } = [];

    /// <summary>One for each phase.</summary>
    public IReadOnlyList<PhaseWeapon> PhaseWeapons { get; init; } = [];

    /// <summary>Cleared whenever the body jumps, and when it is returned.</summary>
    public IReadOnlyList<TrailView> TrailRenderers { get; init; } = [];

    /// <summary>Turrets, which the script addresses by index.</summary>
    public IReadOnlyList<BodyPartEntityView> BodyParts { get; init; } = [];

    /// <summary>The shield's pictures, shown while hits do nothing.</summary>
    public IReadOnlyList<ToggleBindingSetActive> Vunerables { get; set; } = [];

    /// <summary>What the script switches on and off.</summary>
    public IReadOnlyList<ToggleBindingSetActive> ActionSetActives { get; init; } = [];

    public IReadOnlyList<PartAnimator> PartAnimators { get; init; } = [];

    /// <summary>A health bar in the world, whose parent is the bar; it stays upright over the body.</summary>
    public SpriteView? HealthBarFill { get; init; }

    /// <summary>Of the health bar from the hit collider, measured once.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>The hit colliders: off from the start of the death.</summary>
    public IReadOnlyList<Collider> Colliders { get; set; } = [];

    /// <summary>The current phase, from 0.</summary>
    public ReactiveProperty<int> PhaseProperty { get; } = new();

    /// <summary>The current step of the phase's steps.</summary>
    public ReactiveProperty<int> BehaviourIndexProperty { get; } = new();

    public BehaviourMonoDescriptor BehaviourMonoDescriptor { get; private set; } = new();

    /// <summary>Its death has begun, and the script runs no further step.</summary>
    public bool DeadWaiting { get; protected set; }

    /// <summary>The script's timers, moves and repeating spawns, which a phase change ends.</summary>
    public CompositeDisposable Disposables { get; } = [];

    public PhaseWeapon CurrentWeapons => PhaseWeapons[PhaseProperty.Value];

    public BezierSpline CurrentSpline => BezierSplines[PhaseProperty.Value];

    public static Quaternion DefaultRotion => _zeroQuaternion;

    public override void Register()
    {
        base.Register();
        BehaviourMonoDescriptor = Object.Find<BehaviourMonoDescriptor>() ?? BehaviourMonoDescriptor;
        CharacterAnimator.SetParent(this);
        // The view outlives nothing that it subscribes to here.
        PhaseProperty.Subscribe(OnPhaseChanged);
        if (HealthBarFill?.Object.Parent is { } bar)
            Offset = bar.Position - ColliderHit.Object.Position;
        IsVulnerable.Subscribe(isOn =>
        {
            foreach (var shield in Vunerables)
                shield.OnChanged(isOn);
        });
        Validate();
    }

    public override void OnRent()
    {
        base.OnRent();
        Disposables.Clear();
        IsVulnerable.Value = false;
        PhaseProperty.Value = 0;
        OnPhaseChanged(0);
        BehaviourIndexProperty.Value = 0;
        _pathStep = 0;
        _skipList = new bool[BehaviourMonoDescriptor[0].CalculateBehaviours.Count];
        foreach (var collider in Colliders)
            collider.Enabled = true;
        DeadWaiting = false;
        FollowHealthBar();
    }

    public override void Return()
    {
        Disposables.Clear();
        _volley?.Dispose();
        _spawnItemEvery?.Dispose();
        StopRotate();
        StopAllWeapon();
        base.Return();
        foreach (var trail in TrailRenderers)
            trail.Clear();
    }

    public override void DestroyView()
    {
        base.DestroyView();
        CameraShake.Instance?.ShakeCamera(ShakeOnDestroy);
    }

    /// <summary>For the events of clips: one shot of a weapon of the current phase's single shots.</summary>
    public void FireNodeWeapon(int i) => CurrentWeapons.NodeWeaponGroup?.GetWeapon(i).FireOneShot();

    public void ConstantFireCurrentWeapon(bool on)
    {
        if (CurrentWeapons.ConstantWeaponGroup is not { } group)
            return;
        if (on)
            group.FireConstant();
        else
            group.StopFire();
    }

    public void StopAllWeapon()
    {
        foreach (var (node, constant) in PhaseWeapons)
        {
            node?.StopFire();
            constant?.StopFire();
        }
    }

    /// <param name="index">Below 0, every one.</param>
    public void ActionSetActive(bool isOn, int index)
    {
        if (index >= 0)
        {
            ActionSetActives[index].OnChanged(isOn);
            return;
        }
        foreach (var target in ActionSetActives)
            target.OnChanged(isOn);
    }

    /// <summary>For authoring: reports the empty places in the list of shield pictures.</summary>
    public void CheckValid()
    {
        foreach (var shield in Vunerables)
        {
            if (shield is null)
                Run.Log.Error($"Null found in {Object}");
        }
    }

    /// <summary>For authoring: with no content yet, it becomes the first child whose name speaks of a body.</summary>
    public void LoadContentTransform() =>
        ContentTransform ??= Object.Children.FirstOrDefault(child =>
            child.Name.Contains("body", StringComparison.Ordinal)
        )!;

    /// <summary>For authoring: takes every collider of the object and its children, hidden ones too.</summary>
    public void LoadColliders() => Colliders = [.. Object.FindAllInTree<Collider>(includeInactive: true)];

    /// <summary>For authoring: a lone empty shield picture becomes the last one below whose name speaks of a shield.</summary>
    public void loadshild()
    {
        if (Vunerables is not [var only] || only is not null)
            return;
        CheckValid();
        var shields = Object
            .FindAllInTree<ToggleBindingSetActive>(includeInactive: true)
            .Where(shield => shield.Object != Object && shield.Object.Name.Contains("ield", StringComparison.Ordinal));
        if (shields.LastOrDefault() is { } found)
            Vunerables = [found];
    }

    /// <summary>Each time that the phase changes, and at every rent.</summary>
    protected virtual void OnPhaseChanged(int phase)
    {
        _pathStep = 0;
        BehaviourIndexProperty.Value = 0;
        _skipList = new bool[BehaviourMonoDescriptor[phase].CalculateBehaviours.Count];
    }

    /// <summary>Ends what the script was doing and starts the next phase, or the last phase again.</summary>
    protected virtual void NextPhase()
    {
        Disposables.Clear();
        CharacterAnimator.OnAnAnimationFinish = null;
        PhaseProperty.Value = Math.Min(PhaseProperty.Value + 1, BehaviourMonoDescriptor.PhaseCount - 1);
        UIDebugLog.Log($"NextPhase() - Phase={PhaseProperty.Value}");
        CheckBehaviour();
    }

    protected override void OnFinishAppearance() { }

    protected override void OnHpZero()
    {
        _volley?.Dispose();
        _spawnItemEvery?.Dispose();
        Disposables.Clear();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (HealthBarFill?.Object.Parent is { } bar)
            (bar.Position, bar.Rotation) = (ColliderHit.Object.Position + Offset, _zeroQuaternion);
    }

    /// <summary>Ends the shots of its own that are in flight.</summary>
    protected void ReturnOwnProjectiles()
    {
        foreach (var pool in StaticGameConfigs.PoolManager.ProjectilePools.Values)
        {
            if (pool.Prefab?.Prototype.IsEnemy == true)
                pool.MyForeach(projectile => projectile.ReturnIfOwnerIs(this));
        }
    }

    private void FollowHealthBar()
    {
        if (HealthBarFill?.Object.Parent is { } bar)
            (bar.Position, bar.Rotation) = (ColliderHit.Object.Position + Offset, _zeroQuaternion);
    }

    /// <summary>Reports a template that lacks the weapons or splines of its phases, and sets the weapons up once.</summary>
    private void Validate()
    {
        var phases = BehaviourMonoDescriptor.PhaseCount;
        if (PhaseWeapons.Count < phases)
            UIDebugLog.Log("PhaseWeapons.PhaseCount < BehaviourMonoDescriptor.PhaseCount");
        if (BezierSplines.Count < phases)
            UIDebugLog.Log("BezierSplines.Length < BehaviourMonoDescriptor.PhaseCount");
        foreach (var weapon in PhaseWeapons)
        {
            if (weapon.ConstantWeaponGroup is null || weapon.NodeWeaponGroup is null)
                UIDebugLog.LogError($"phaseWeapon has null {Object.Name}", Object);
        }
        foreach (var (node, constant) in PhaseWeapons)
        {
            constant?.Validate();
            constant?.SetUp(this, 1);
            node?.Validate();
            node?.SetUp(this, 1);
        }
    }
}
