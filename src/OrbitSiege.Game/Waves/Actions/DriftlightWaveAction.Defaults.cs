/*
 * Fills an action's parameter bags with the starting values of its type, which the wave routines
 * read as counts, seconds, speeds and distances. SetDefault only writes keys and removes none, so
 * RenewByActionType empties the bags first after a change of type. LoadMissing adds single keys
 * that are absent and leaves saved values alone.
 */
using static OrbitSiege.WaveActionType;

namespace OrbitSiege;

public sealed partial class DriftlightWaveAction
{
    /// <summary>Leaves only the parameters of the current type, at their defaults.</summary>
    public void RenewByActionType()
    {
        (IntergerDictionary, FloatDictionary, BoolDictionary) = (new(), new(), new());
        SetDefault();
    }

    /// <summary>The order of these writes is the order of the saved keys, and of the level editor's rows.</summary>
    public void SetDefault()
    {
        switch (ActionType)
        {
            case Fire:
                this.IntProjectileEum = (int)ProjectileEnum.EnemyBullet0;
                this.IntEffectEnum = (int)EffectEnum.ChargingEnemyBullet0;
                this.IntShotEachRound = 3;
                this.IntAmount = 3;
                // Adds up to one to the amount, so a volley takes three or four enemies if that
                // many can fire.
                this.IntRandomRangeInt = 1;
                this.IntSoundEnum = 0;
                this.FloatSpeed = 7;
                this.FloatDelay = 0;
                this.FloatFireRate = 0;
                this.FloatDelayEachRound = 3;
                this.FloatRandomRangeFloat = 0;
                this.FloatChargingTime = 0.7f;
                this.BoolRotateBody = false;
                this.BoolTargetToPlayer = false;
                break;
            case JumpToTarget:
                this.FloatFireRate = 0;
                this.IntShotEachRound = 1;
                // With the amount and the range both at 0 no enemy is picked, so nothing jumps
                // until an amount is set.
                this.IntAmount = 0;
                this.IntRandomRangeInt = 0;
                this.FloatDelay = 3;
                this.FloatDelayEachRound = 2;
                this.FloatRandomRangeFloat = 0;
                this.FloatChargingTime = 0;
                this.FloatSpeed = 0;
                break;
            case MoveAround:
                this.IntDirectionEnum = (int)DirectionEnum.Horizonal;
                // At this reach and speed the drift takes one second from the middle to an edge,
                // and two from edge to edge.
                this.FloatValue = 0.3f;
                this.FloatSpeed = 0.3f;
                this.IntCurveEnum = (int)CurveEnum.MoveRandromAround;
                break;
            case FireUseWeapon:
                this.IntShotEachRound = 1;
                this.IntWeaponEnum = ActionWeaponEnum.Weapon0_speed4;
                this.IntAmount = 0;
                // On top of an amount of 0 this gives no enemy or one for each strike.
                this.IntRandomRangeInt = 1;
                this.BoolRotateBody = false;
                this.FloatNoise = 0;
                this.FloatDelay = 0;
                this.FloatDelayEachRound = 3;
                break;
            case MoveSymmetry:
                this.IntEase = Ease.InOutBack;
                this.IntTimes = 1;
                this.FloatTime = 1.5f;
                this.FloatDelay = 0.5f;
                this.FloatDelay2 = 0.5f;
                // With one move to a cycle both rests follow it, so moves start 1.5 + 0.5 + 0.5 =
                // 2.5 seconds apart.
                this.FloatDelay3 = 0.5f;
                this.BoolRotateBody = false;
                break;
            case MoveDownGroup:
                this.IntTimes = 1;
                // A positive depth goes down, and 0 makes StartTask skip the action. A trip there
                // and back covers 2 * 4 = 8, which takes about 2.7 seconds at a speed of 3.
                this.FloatValue = 4;
                this.FloatSpeed = 3;
                this.FloatDelay = 0;
                this.FloatDelay2 = 0;
                this.IntEase = Ease.InOutBack;
                this.BoolRotateBody = false;
                break;
            case MoveSymmetry2 or MoveSwap:
                this.IntTimes = 1;
                this.FloatTime = 1.5f;
                // Times every second move of a MoveSymmetry2, so its rectangle takes 1.5 + 0.5 +
                // 1.5 + 0.5 = 4 seconds.
                this.FloatTime2 = 0.5f;
                this.FloatDelay = 0;
                this.FloatDelay2 = 0;
                this.FloatDelay3 = 0;
                this.IntEase = Ease.InOutBack;
                this.BoolRotateBody = false;
                break;
            case MovePath:
                // Has to stay above 0, or StartTask skips the action.
                this.FloatSpeed = 6;
                this.FloatDelay = 0.5f;
                this.IntEase = Ease.Linear;
                this.IntActionPathEnum = (int)ActionPathEnum.GatheringPoint;
                this.BoolRotateBody = false;
                break;
            case NOT_SET_YET:
                this.FloatSpeed = 6;
                this.FloatDelay = 0.5f;
                this.IntEase = Ease.Linear;
                this.BoolRotateBody = false;
                this.BoolLocal = false;
                this.BoolCalculateSync = false;
                break;
        }
    }

    /// <summary>Adds the parameters that older wave files lack.</summary>
    public void LoadMissing()
    {
        var isEased = ActionType is MoveSymmetry or MoveDownGroup or MoveSymmetry2;
        // Without this key the routines would fall back to InOutSine.
        if (isEased && !IntergerDictionary.Exist((int)IntDictEnum.Ease))
            this.IntEase = Ease.InOutBack;
        if ((isEased || ActionType is MovePath) && !BoolDictionary.Exist((int)BooleanDictEnum.RotateBody))
            this.BoolRotateBody = false;
    }
}
