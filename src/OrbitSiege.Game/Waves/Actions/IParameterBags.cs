/*
 * Gives scripted actions named, typed access to parameters that are held in three numbered bags,
 * for integers, floats and booleans. An implementer supplies the bags, and the extension
 * properties turn a name into a key by casting a member of IntDictEnum, FloatDictEnum or
 * BooleanDictEnum, then read or write that entry through the bag's indexer. Nothing is cached
 * here, so each read goes back to the bag. A new parameter needs a key in the right enum and a
 * property that uses the same key in both accessors.
 */
namespace OrbitSiege;

/// <summary>Holds its parameters by key, so that one saved form serves every kind of scripted action.</summary>
public interface IParameterBags
{
    /// <summary>
    /// Keys are IntDictEnum numbers. Enum choices travel in this bag too, as plain integers, so a
    /// reader must know which entries to cast.
    /// </summary>
    IntegerSeriableDictionary IntergerDictionary { get; }

    /// <summary>
    /// Keys are FloatDictEnum numbers, which overlap those of the other bags: 7 is Value here but
    /// AnimationTriggerEnum among the integers, so an entry is identified by bag and key together.
    /// </summary>
    FloatSeriableDictionary FloatDictionary { get; }

    /// <summary>
    /// Keys are BooleanDictEnum numbers. Like the other two bags it has no setter here, so the
    /// properties below change entries inside a bag and never replace the bag.
    /// </summary>
    BooleanSeriableDictionary BoolDictionary { get; }
}

/// <summary>Each parameter by name. One that is absent reads as its bag's default value.</summary>
public static class ParameterBagExtensions
{
    /// <summary>
    /// The receiver is the interface, so one set of properties serves each implementer, which must
    /// have its bags in place before a property is used.
    /// </summary>
    extension(IParameterBags bags)
    {
        public int IntProjectileEum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.ProjectileEum];
            set => bags.IntergerDictionary[(int)IntDictEnum.ProjectileEum] = value;
        }

        public int IntEffectEnum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.EffectEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.EffectEnum] = value;
        }

        public int IntShotEachRound
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.ShotEachRound];
            set => bags.IntergerDictionary[(int)IntDictEnum.ShotEachRound] = value;
        }

        public int IntAmount
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.Amount];
            set => bags.IntergerDictionary[(int)IntDictEnum.Amount] = value;
        }

        // Separate from FloatRandomRangeFloat: this is key 4 of the integer bag, that is key 3 of
        // the float bag, and setting one leaves the other as it was.
        public int IntRandomRangeInt
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.RandomRangeInt];
            set => bags.IntergerDictionary[(int)IntDictEnum.RandomRangeInt] = value;
        }

        public int IntIndex
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.Index];
            set => bags.IntergerDictionary[(int)IntDictEnum.Index] = value;
        }

        // Exchanged as an int, so a caller casts to and from DirectionEnum. The int is signed,
        // which lets Random, -1, pass unchanged beside combined values such as Horizonal, 5, which
        // is Left 1 plus Right 4.
        public int IntDirectionEnum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.DirectionEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.DirectionEnum] = value;
        }

        public int IntAnimationTriggerEnum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.AnimationTriggerEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.AnimationTriggerEnum] = value;
        }

        public int IntCurveEnum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.CurveEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.CurveEnum] = value;
        }

        public int IntPositionEnum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.PositionEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.PositionEnum] = value;
        }

        public int IntSoundEnum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.SoundEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.SoundEnum] = value;
        }

        // Setting replaces the whole mask. To add a bit, combine it with the current value first:
        // 3 with bit 4 added is written back as 7.
        public int IntItemMask
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.ItemMask];
            set => bags.IntergerDictionary[(int)IntDictEnum.ItemMask] = value;
        }

        // Shares key 13 with IntWeaponEnum, so the two are one parameter in two types: a write
        // through either is what the other reads next.
        public int IntActionWeaponEnum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.WeaponEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.WeaponEnum] = value;
        }

        public ActionWeaponEnum IntWeaponEnum
        {
            // The cast does not validate: a stored number that ActionWeaponEnum does not define
            // comes back as an unnamed value, which a switch has to allow for.
            get => (ActionWeaponEnum)bags.IntergerDictionary[(int)IntDictEnum.WeaponEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.WeaponEnum] = (int)value;
        }

        public int IntTimes
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.Times];
            set => bags.IntergerDictionary[(int)IntDictEnum.Times] = value;
        }

        // Stored as the number behind the Ease member, so saved actions rely on those numbers
        // staying the same.
        public Ease IntEase
        {
            get => (Ease)bags.IntergerDictionary[(int)IntDictEnum.Ease];
            set => bags.IntergerDictionary[(int)IntDictEnum.Ease] = (int)value;
        }

        // Unlike IntEase this stays an int; cast it to ActionPathEnum before comparing, where 2,
        // for instance, is Sync.
        public int IntActionPathEnum
        {
            get => bags.IntergerDictionary[(int)IntDictEnum.ActionPathEnum];
            set => bags.IntergerDictionary[(int)IntDictEnum.ActionPathEnum] = value;
        }

        public float FloatDelay
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Delay];
            set => bags.FloatDictionary[(int)FloatDictEnum.Delay] = value;
        }

        public float FloatFireRate
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.FireRate];
            set => bags.FloatDictionary[(int)FloatDictEnum.FireRate] = value;
        }

        public float FloatDelayEachRound
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.DelayEachRound];
            set => bags.FloatDictionary[(int)FloatDictEnum.DelayEachRound] = value;
        }

        public float FloatRandomRangeFloat
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.RandomRangeFloat];
            set => bags.FloatDictionary[(int)FloatDictEnum.RandomRangeFloat] = value;
        }

        public float FloatTime
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Time];
            set => bags.FloatDictionary[(int)FloatDictEnum.Time] = value;
        }

        public float FloatSpeed
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Speed];
            set => bags.FloatDictionary[(int)FloatDictEnum.Speed] = value;
        }

        public float FloatChargingTime
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.ChargingTime];
            set => bags.FloatDictionary[(int)FloatDictEnum.ChargingTime] = value;
        }

        // Not linked to BoolValue, which is key 5 of the boolean bag; an action can hold both.
        public float FloatValue
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Value];
            set => bags.FloatDictionary[(int)FloatDictEnum.Value] = value;
        }

        public float FloatAngle
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Angle];
            set => bags.FloatDictionary[(int)FloatDictEnum.Angle] = value;
        }

        public float FloatNoise
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Noise];
            set => bags.FloatDictionary[(int)FloatDictEnum.Noise] = value;
        }

        // An entry of its own at key 10: when it is absent, the getter does not fall back to
        // FloatDelay at key 0.
        public float FloatDelay2
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Delay2];
            set => bags.FloatDictionary[(int)FloatDictEnum.Delay2] = value;
        }

        public float FloatDelay3
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Delay3];
            set => bags.FloatDictionary[(int)FloatDictEnum.Delay3] = value;
        }

        public float FloatTime2
        {
            get => bags.FloatDictionary[(int)FloatDictEnum.Time2];
            set => bags.FloatDictionary[(int)FloatDictEnum.Time2] = value;
        }

        public bool BoolTargetToPlayer
        {
            get => bags.BoolDictionary[(int)BooleanDictEnum.TargetToPlayer];
            set => bags.BoolDictionary[(int)BooleanDictEnum.TargetToPlayer] = value;
        }

        public bool BoolRotateBody
        {
            get => bags.BoolDictionary[(int)BooleanDictEnum.RotateBody];
            set => bags.BoolDictionary[(int)BooleanDictEnum.RotateBody] = value;
        }

        public bool BoolWaitForEvent
        {
            get => bags.BoolDictionary[(int)BooleanDictEnum.WaitForEvent];
            set => bags.BoolDictionary[(int)BooleanDictEnum.WaitForEvent] = value;
        }

        public bool BoolActivateWeapon
        {
            get => bags.BoolDictionary[(int)BooleanDictEnum.ActivateWeapon];
            set => bags.BoolDictionary[(int)BooleanDictEnum.ActivateWeapon] = value;
        }

        public bool BoolValue
        {
            get => bags.BoolDictionary[(int)BooleanDictEnum.Value];
            set => bags.BoolDictionary[(int)BooleanDictEnum.Value] = value;
        }

        public bool BoolLocal
        {
            get => bags.BoolDictionary[(int)BooleanDictEnum.Local];
            set => bags.BoolDictionary[(int)BooleanDictEnum.Local] = value;
        }

        public bool BoolCalculateSync
        {
            get => bags.BoolDictionary[(int)BooleanDictEnum.CalculateSync];
            set => bags.BoolDictionary[(int)BooleanDictEnum.CalculateSync] = value;
        }
    }
}
