/*
 * Turns picked-up items into effects on the aircraft, and offers the same effects as direct calls.
 * TriggerItem settles gold and medals itself and sends the remaining boosts through BoostOf, which
 * returns the action to run. The direct calls skip the check of Playing that TriggerItem makes.
 * The two kinds of shield share the handles kept here, so that raising the top shield can end the
 * item shield started last.
 */
namespace OrbitSiege;

public sealed partial class WaveController
{
    private IDisposable? _shieldDisposable;
    private IDisposable? _topShieldTimer;

    /// <summary>Applies a picked-up item. Gold counts even when the battle has stopped.</summary>
    public void TriggerItem(ItemType itemType, int amount)
    {
        switch (itemType)
        {
            case ItemType.Gold:
                WaveSessionData.CurrentGold.Value += amount;
                break;
            case ItemType.None or ItemType.SwitchPlane:
            // Gold has been dealt with above, so a stopped battle loses only what stands below:
            // medals and boosts.
            case var _ when !Playing:
                break;
            case ItemType.Medal:
                WaveSessionData.CurrentMedal.Value++;
                if (PlayScene.Instance?.RxMedal is { } medal && !medal.IsAnimating())
                    medal.Animator_InThenOut();
                break;
            default:
                BoostOf(itemType)();
                PlayerData.CountQuest(QuestEnum.PickupOrPowerUp);
                break;
        }
    }

    public void TriggerMagnetic() => PlayerRoot.TriggerMagnetic();

    public void TriggerUltimate() => PlayerRoot.TriggerUltimate();

    public void TriggerSwitchPlane(int index) => PlayerRoot.TriggerSwitchPlane(index);

    public void TriggerRocket1() => FireOnce(PlayerRoot.PlayerView?.RocketWeapon1, DamageScaleType.Rocket);

    public void TriggerRocket2() => FireOnce(PlayerRoot.PlayerView?.RocketWeapon2, DamageScaleType.Shuriken);

    public void TriggerItemShield(float time) => _shieldDisposable = PlayerRoot.TriggerItemShield(time);

    public void TriggerShield(float time) => TriggerItemShield(time);

    /// <summary>Makes the aircraft untouchable for some seconds, at the cost of its body shield.</summary>
    public void TriggerTopShield(float time)
    {
        _shieldDisposable?.Dispose();
        // Left running, the earlier timer would lower the new shield too: one of 5 seconds,
        // renewed after 3, would end at 5 instead of 8.
        _topShieldTimer?.Dispose();
        PlayScene.Instance?.SetProgress(ItemType.Shield, 0);
        (PlayerRoot.ShieldTop.Value, PlayerRoot.ShieldBody.Value) = (true, false);
        _topShieldTimer = PlayerRoot.CallAfter(time, () => PlayerRoot.ShieldTop.Value = false);
    }

    /// <summary>
    /// Gold, medals, None and SwitchPlane have no arm and would throw, so TriggerItem must settle
    /// them first.
    /// </summary>
    private Action BoostOf(ItemType itemType) =>
        itemType switch
        {
            ItemType.Magnetic => TriggerMagnetic,
            ItemType.Rocket => TriggerRocket1,
            ItemType.Shield => () => TriggerItemShield(RemoteConfigController.GetValue(EffectTimerType.ShieldTime)),
            ItemType.Ultimate => TriggerUltimate,
            ItemType.PowerUp => PlayerRoot.PowerUp,
            ItemType.CricleBullet => TriggerRocket2,
            _ => throw new ArgumentOutOfRangeException(nameof(itemType), itemType, null),
        };

    private void FireOnce(WeaponGroup? rockets, DamageScaleType damage)
    {
        // Without an aircraft view or a rocket group, the damage is not even looked up and nothing
        // is fired.
        rockets?.SetUp(PlayerRoot, PlayerView.DamageOf(damage));
        rockets?.Fire();
    }
}
