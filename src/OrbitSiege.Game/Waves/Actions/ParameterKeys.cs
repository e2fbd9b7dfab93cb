/*
 * Numbers the entries of the integer, float and boolean parameter bags; saved parameters are found
 * by these numbers, so changing one would make existing data read under another name.
 */
namespace OrbitSiege;

public enum IntDictEnum
{
    ProjectileEum = 0,
    EffectEnum = 1,
    ShotEachRound = 2,
    Amount = 3,
    RandomRangeInt = 4,
    Index = 5,
    DirectionEnum = 6,
    AnimationTriggerEnum = 7,
    CurveEnum = 8,
    PositionEnum = 9,
    SoundEnum = 10,
    ItemMask = 11,
    ShakeEnum = 12,
    WeaponEnum = 13,
    Times = 14,
    Ease = 15,
    ActionPathEnum = 16,
}

public enum FloatDictEnum
{
    Delay = 0,
    FireRate = 1,
    DelayEachRound = 2,
    RandomRangeFloat = 3,
    Time = 4,
    Speed = 5,
    ChargingTime = 6,
    Value = 7,
    Angle = 8,
    Noise = 9,
    Delay2 = 10,
    Delay3 = 11,
    Time2 = 12,
}

public enum BooleanDictEnum
{
    TargetToPlayer = 0,
    RotateBody = 1,
    WaitForEvent = 2,
    ActivateWeapon = 3,
    /// <summary>
    /// The numbering skips 4, so Value has to keep its explicit 5.
    /// </summary>
    Value = 5,
    Local = 6,
    CalculateSync = 7,
}
