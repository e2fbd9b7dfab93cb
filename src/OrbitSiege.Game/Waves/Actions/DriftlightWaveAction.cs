/*
 * Holds one scripted action: its type, the enemies it drives, and three bags of parameters, which
 * properties such as FloatSpeed read and write. The conversion methods gather the bags' values
 * into typed records for the routines. JSON carries a path only as SerialPath, so Serialize has to
 * run before saving and Deserial after loading.
 */
using System.Text.Json.Serialization;

namespace OrbitSiege;

/// <summary>A scripted behaviour of some of a wave's enemies.</summary>
public sealed partial class DriftlightWaveAction : IParameterBags, IClonable<DriftlightWaveAction>
{
    /// <summary>
    /// The property initializers have run by now, so the bags exist and ActionType is still Fire.
    /// An action given another type afterwards keeps Fire's keys until its bags are replaced or
    /// renewed.
    /// </summary>
    public DriftlightWaveAction() => SetDefault();

    /// <summary>Follow a change with <see cref="RenewByActionType"/>.</summary>
    [MainType]
    public WaveActionType ActionType { get; set; }

    /// <summary>The ids of the enemies that the action drives.</summary>
    public List<int> AffectedEnemies { get; set; } = [];

    public IntegerSeriableDictionary IntergerDictionary { get; set; } = new();

    public FloatSeriableDictionary FloatDictionary { get; set; } = new();

    public BooleanSeriableDictionary BoolDictionary { get; set; } = new();

    /// <summary>Holds the path of a <see cref="WaveActionType.MovePath"/>.</summary>
    [JsonIgnore]
    public WaveEnemy? PathEnemy { get; set; }

    /// <summary>
    /// Without the attribute the serializer would pass over an internal property.
    /// </summary>
    [JsonInclude]
    internal WaveEnemySerial? SerialPath { get; set; }

    /// <summary>Files write an action without a path as a path of empty arrays too.</summary>
    private WaveEnemySerial? SavedPath => SerialPath is { A.Length: > 0 } ? SerialPath : null;

    public void Serialize()
    {
        if (PathEnemy is not null)
            SerialPath = WaveEnemySerial.Serialize(PathEnemy);
    }

    /// <summary>
    /// A saved path wins, and without one the path already held stays.
    /// </summary>
    public void Deserial() => PathEnemy = SavedPath?.Deserialize() ?? PathEnemy;

    /// <summary>Drops the bags' look-up caches, after their lists have been read from a file.</summary>
    public void ClearDictionary()
    {
        IntergerDictionary.ClearDict();
        FloatDictionary.ClearDict();
        BoolDictionary.ClearDict();
    }

    /// <summary>The copy has bags of its own, but shares <see cref="PathEnemy"/>.</summary>
    public DriftlightWaveAction Clone()
    {
        // The constructor fills the new bags with Fire's defaults, but the initializer then
        // replaces all three, so those keys do not reach the copy.
        var copy = new DriftlightWaveAction
        {
            ActionType = ActionType,
            AffectedEnemies = [.. AffectedEnemies],
            IntergerDictionary = IntergerDictionary.Clone(),
            FloatDictionary = FloatDictionary.Clone(),
            BoolDictionary = BoolDictionary.Clone(),
            PathEnemy = PathEnemy,
        };
        // Runs after the initializer because it needs the copied type and bags to tell which keys
        // are absent.
        copy.LoadMissing();
        return copy;
    }

    /// <summary>
    /// Takes the values as they are now, so the record does not follow later changes to the bags.
    /// </summary>
    public Fire_ActionComponentData ToFireActionComponentData() =>
        new(
            Projectile: (ProjectileEnum)this.IntProjectileEum,
            ChargingEffect: (EffectEnum)this.IntEffectEnum,
            SoundEnum: (SoundEnum)this.IntSoundEnum,
            ShotTimesEachRound: this.IntShotEachRound,
            Amount: this.IntAmount,
            AmountRandomRange: this.IntRandomRangeInt,
            Delay: this.FloatDelay,
            FireRate: this.FloatFireRate,
            DelayEachRound: this.FloatDelayEachRound,
            DelayFireRandomRange: this.FloatRandomRangeFloat,
            Speed: this.FloatSpeed,
            ChargingTime: this.FloatChargingTime,
            RotateBody: this.BoolRotateBody,
            TargetToPlayer: this.BoolTargetToPlayer
        );

    public Jump_ActionComponentData ToJumpToTargetAction() =>
        new(
            ShotTimesEachRound: this.IntShotEachRound,
            Amount: this.IntAmount,
            AmountRandomRange: this.IntRandomRangeInt,
            Delay: this.FloatDelay,
            FireRate: this.FloatFireRate,
            DelayJumpRandomRange: this.FloatRandomRangeFloat,
            DelayEachRound: this.FloatDelayEachRound,
            Speed: this.FloatSpeed,
            ChargingTime: this.FloatChargingTime
        );

    /// <summary>
    /// The drift starts toward positive values, and the routine turns it round itself: with a Value
    /// of 0.3 it runs to 0.3, then to -0.3, and back.
    /// </summary>
    public MoveAround_ActionComponentData ToMoveAroundComponentData() =>
        new(
            Direction: (DirectionEnum)this.IntDirectionEnum,
            Value: this.FloatValue,
            Speed: this.FloatSpeed,
            Reverse: false,
            CurveEnum: (CurveEnum)this.IntCurveEnum
        );

    /// <summary>
    /// A missing or empty path yields no faults, and those of a real one are reported under the
    /// given path with ".SerialPath" added.
    /// </summary>
    internal IEnumerable<ContentFault> Faults(string path) => SavedPath?.Faults($"{path}.{nameof(SerialPath)}") ?? [];
}

/// <summary>
/// Fire has to stay 0, the value that ActionType has when the constructor calls SetDefault.
/// </summary>
public enum WaveActionType
{
    Fire = 0,
    JumpToTarget = 1,
    MoveAround = 2,
    FireUseWeapon = 3,
    MoveSymmetry = 4,
    MoveDownGroup = 5,
    MoveSymmetry2 = 6,
    MovePath = 7,
    MoveSwap = 8,
    /// <summary>
    /// Gets default parameters like the others, but StartTask only reports it and plays nothing.
    /// </summary>
    NOT_SET_YET = 9,
}
