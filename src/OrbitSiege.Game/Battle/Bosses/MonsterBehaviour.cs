/*
 * Holds one step of a boss's script as a type, two flags and three dictionaries of parameters,
 * which Carry in BaseMonsterView reads when the step runs. RenewByActionType ties the two together
 * by replacing the dictionaries with the defaults of the current type. Setting BehaviourType alone
 * leaves the previous type's parameters in place, so the order is type, then renewal, then changes
 * to single values, as in Of.
 */
using static OrbitSiege.MonsterBehaviourType;

namespace OrbitSiege;

/// <summary>One step of a boss's script, with its parameters by key like a wave action's.</summary>
public sealed class MonsterBehaviour : IParameterBags, IClonable<MonsterBehaviour>
{
    /// <summary>
    /// Runs before any object initializer, so it renews for OneShotFire, the zero value, and leaves
    /// the dictionaries empty.
    /// </summary>
    public MonsterBehaviour() => RenewByActionType();

    /// <summary>Follow a change with <see cref="RenewByActionType"/>.</summary>
    [MainType]
    public MonsterBehaviourType BehaviourType { get; set; }

    /// <summary>It runs only once each time that its phase begins.</summary>
    public bool PlayOnce { get; set; }

    /// <summary>For a step that starts a motion: the step ends at once, and the motion goes on by itself.</summary>
    public bool Skip { get; set; }

    /// <summary>
    /// Keyed by the numbers of IntDictEnum. RenewByActionType puts a new dictionary here, so a
    /// reference taken earlier no longer belongs to the step.
    /// </summary>
    public IntegerSeriableDictionary IntergerDictionary { get; set; } = new();

    public FloatSeriableDictionary FloatDictionary { get; set; } = new();

    public BooleanSeriableDictionary BoolDictionary { get; set; } = new();

    /// <summary>The kind of a <see cref="ShakeCamera"/> step.</summary>
    public CameraShakeEnum IntShakeEnum
    {
        get => (CameraShakeEnum)IntergerDictionary[(int)IntDictEnum.ShakeEnum];
        set => IntergerDictionary[(int)IntDictEnum.ShakeEnum] = (int)value;
    }

    /// <summary>A new step of this type.</summary>
    public static MonsterBehaviour Of(MonsterBehaviourType type, Action<MonsterBehaviour>? change = null)
    {
        var step = new MonsterBehaviour { BehaviourType = type };
        // Needed again because the constructor renewed before the type was set.
        step.RenewByActionType();
        // Comes after the renewal, which would otherwise wipe the caller's values. A change that
        // sets another type has to renew by itself.
        change?.Invoke(step);
        return step;
    }

    /// <summary>
    /// The initializer replaces the dictionaries that the constructor made with clones of this
    /// step's. A property added to the class must be added here too, or clones lose it.
    /// </summary>
    public MonsterBehaviour Clone() =>
        new()
        {
            BehaviourType = BehaviourType,
            PlayOnce = PlayOnce,
            Skip = Skip,
            IntergerDictionary = IntergerDictionary.Clone(),
            FloatDictionary = FloatDictionary.Clone(),
            BoolDictionary = BoolDictionary.Clone(),
        };

    /// <summary>Leaves only the parameters of the current type, at their defaults, written in the order of the saved keys.</summary>
    public void RenewByActionType()
    {
        (IntergerDictionary, FloatDictionary, BoolDictionary) = (new(), new(), new());
        // A new step type needs a case both here and in Carry, as each throws on a type that it
        // does not know.
        switch (BehaviourType)
        {
            case OneShotFire
            or ReturnToRightPosition
            or StopConstantlyRotateToPlayer
            or StopConstantFiring
            or StopMoveAlongPath:
                break;
            case ConstantFire:
                (this.BoolRotateBody, this.BoolActivateWeapon) = (false, false);
                break;
            // Off leaves the constant weapons as they are; the step can start them but does not
            // stop them.
            case MoveAlongPath or MoveToNextNode:
                (this.FloatSpeed, this.BoolActivateWeapon) = (1, false);
                break;
            case Suicide:
                this.IntCurveEnum = (int)CurveEnum.Suicide;
                this.FloatSpeed = 3;
                this.FloatAngle = 0;
                this.FloatRandomRangeFloat = 0;
                break;
            case ConstantlyRotateToPlayer:
                this.FloatSpeed = 180;
                break;
            case JellyfishMove:
                (this.FloatSpeed, this.FloatDelay, this.FloatTime) = (1, 1, 1);
                break;
            // Exactly one second, as the random part is 0.
            case Delay:
                (this.FloatDelay, this.FloatRandomRangeFloat) = (1, 0);
                break;
            case RotateToPlayer:
                (this.FloatSpeed, this.FloatTime) = (180, 0.5f);
                break;
            // Without waiting, the script goes on as soon as the trigger is set.
            case TriggerAnimation:
                (this.IntAnimationTriggerEnum, this.BoolWaitForEvent) = ((int)AnimationTriggerEnum.Stop, false);
                break;
            case RotateToZero:
                (this.FloatSpeed, this.FloatTime) = (360, 0.5f);
                break;
            case TeleportToTopOfScreen:
                this.IntPositionEnum = (int)PositionEnum.Current;
                break;
            case NodeWeaponFire:
                this.IntIndex = 0;
                break;
            // At 180 a second for 0.5 seconds, a turret turns by about 90 at most. The release
            // reads only the speed and lasts until the part is back at its starting rotation.
            case BodyPartRotateToPlayer or BodyPartReleaseRotation:
                (this.FloatSpeed, this.FloatTime, this.IntIndex) = (180, 0.5f, 0);
                break;
            case MoveToNode:
                (this.FloatSpeed, this.IntIndex) = (1, 0);
                break;
            case SetVunerable:
                this.BoolValue = false;
                break;
            case ShakeCamera:
                IntShakeEnum = CameraShakeEnum.NoneShake;
                break;
            // Switches on the first target without delay; an index below 0 addresses the whole
            // list.
            case SetActive:
                (this.BoolValue, this.IntIndex, this.FloatDelay) = (true, 0, 0);
                break;
            case TriggerPartAnimation:
                (this.IntAnimationTriggerEnum, this.IntIndex) = ((int)AnimationTriggerEnum.Stop, 0);
                break;
            // An empty mask spawns nothing until bits are set.
            case SpawnItem:
                this.IntItemMask = 0;
                break;
            // A time of 0 is raised to one fixed step when the spawning runs.
            case SpawnItemEvery:
                (this.IntItemMask, this.FloatTime) = (0, 0);
                break;
            // These values are for the expansion of the phase's steps, since Carry only logs an
            // error for this type.
            case MonsterBehaviourType.Clone:
                (this.IntAmount, this.IntIndex) = (1, 0);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(BehaviourType), BehaviourType, null);
        }
    }
}

/// <summary>What a step of a boss's script does. Scripts store the numbers.</summary>
public enum MonsterBehaviourType
{
    /// <summary>
    /// The zero value, and so the type of a step made without one.
    /// </summary>
    OneShotFire = 0,
    ConstantFire = 1,
    MoveAlongPath = 2,
    MoveToNextNode = 3,
    Suicide = 4,
    ConstantlyRotateToPlayer = 5,
    JellyfishMove = 6,
    Delay = 7,
    RotateToPlayer = 8,
    TriggerAnimation = 9,
    RotateToZero = 10,
    TeleportToTopOfScreen = 11,
    ReturnToRightPosition = 12,
    StopConstantlyRotateToPlayer = 13,
    NodeWeaponFire = 14,
    BodyPartRotateToPlayer = 15,
    BodyPartReleaseRotation = 16,
    MoveToNode = 17,
    SetVunerable = 18,
    ShakeCamera = 19,
    SetActive = 20,
    TriggerPartAnimation = 21,
    SpawnItem = 22,
    SpawnItemEvery = 23,
    StopConstantFiring = 24,
    StopMoveAlongPath = 25,
    /// <summary>
    /// The next free number is 27.
    /// </summary>
    Clone = 26,
}

/// <summary>Where a boss that teleports to the top of the screen comes down.</summary>
public enum PositionEnum
{
    /// <summary>
    /// Keeps the boss's own x. Each value chooses x only, and TeleportToTop throws on a number
    /// outside these three.
    /// </summary>
    Current = 0,
    Player = 1,
    RightPosition = 2,
}
