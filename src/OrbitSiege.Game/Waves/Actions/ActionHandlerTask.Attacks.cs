/*
 * Builds the routines of the three attacks, which are firing, firing a weapon and jumping, for
 * StartTask to run. Each gives Rounds a strike, which has Pick choose enemies afresh and starts
 * each one after a random delay of its own. The routines loop without end, so Stop has to end
 * them.
 */
namespace OrbitSiege;

public sealed partial class ActionHandlerTask
{
    private Routine FireActionHandler()
    {
        var fire = action.ToFireActionComponentData();
        // Built once for the routine, so a later change to the action's speed or projectile waits
        // for the next StartTask.
        var order = new Fire_CommandComponentData(
            fire.Projectile,
            fire.ChargingEffect,
            fire.SoundEnum,
            fire.ChargingTime,
            fire.Speed,
            RotateToPlayer: fire.RotateBody,
            fire.TargetToPlayer
        );
        return Rounds(() =>
        {
            foreach (var enemy in Pick(CanFire, fire.Amount, fire.AmountRandomRange))
                enemy.StartAction(Run.Random.Range(0, fire.DelayFireRandomRange), order);
        });
    }

    private Routine FireUseWeaponActionHandler(WeaponView weapon) =>
        Rounds(() =>
        {
            foreach (var enemy in Pick(CanFire, action.IntAmount, action.IntRandomRangeInt))
                enemy.StartAction(
                    Run.Random.Range(0, action.FloatNoise),
                    weapon,
                    action.BoolRotateBody,
                    fireDown: true
                );
        });

    private Routine JumpActionHandler()
    {
        var jump = action.ToJumpToTargetAction();
        var order = new Jump_CommandComponentData(jump.ChargingTime, jump.Speed);
        return Rounds(() =>
        {
            // One less than the range: 3 adds up to two enemies, and 0 gives -1, which Pick raises
            // to 0.
            foreach (var enemy in Pick(static enemy => enemy.FreeToJump(), jump.Amount, jump.AmountRandomRange - 1))
                enemy.StartAction(Run.Random.Range(0, jump.DelayJumpRandomRange), order);
        });
    }

    private static bool CanFire(BaseEnemyEntityView enemy) => enemy.FinishAppearance;

    /// <summary>All enemies share the one prototype, which each sets up anew for its volley.</summary>
    private WeaponView? FindWeapon() =>
        DatabaseLoader.WeaponDatabase.Items.Find(item => item.Key == action.IntWeaponEnum)?.Prefab.Prototype;

    /// <summary>The rhythm of every attack: a pause, so many strikes with a gap after each, and round again.</summary>
    private Routine Rounds(Action strike)
    {
        while (true)
        {
            yield return Wait.Seconds(action.FloatDelay);
            // With a pause of 2, three strikes and a gap of 3, strikes fall at 2, 5 and 8 seconds,
            // and the next round's first at 13.
            for (var i = 0; i < action.IntShotEachRound; i++)
            {
                strike();
                yield return Wait.Seconds(action.FloatDelayEachRound);
            }
        }
    }

    /// <summary>So many of the able enemies at random, and up to <paramref name="extra"/> more.</summary>
    private IEnumerable<BaseEnemyEntityView> Pick(Func<BaseEnemyEntityView, bool> isAble, int amount, int extra)
    {
        var candidates = TakeEnemiesWithCondtion(isAble).ToList();
        candidates.Shuffle();
        // Take stops at the end of the list, so asking for too many yields all the able ones.
        return candidates.Take(amount + Run.Random.Range(0, Math.Max(extra, 0) + 1));
    }
}
