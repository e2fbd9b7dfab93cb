/*
 * Switches the aircraft between its weapon groups and resets its looks around each rent. After
 * renting it, PlayerRoot calls ResetViewAndSetupWeapon, which gives the rocket and ultimate groups
 * their owner and damage; FireNormal or FireUltimate comes later, and both first stop whatever is
 * firing. The groups for the power-up levels get their damage and scales only in FireNormal, from
 * the session's power, so a new level takes effect when that is called again.
 */
namespace OrbitSiege;

/// <summary>An aircraft, with its weapons.</summary>
public sealed class PlayerView : BasePlayerView
{
    /// <summary>On the aircraft's picture; its first child is where the aircraft bursts.</summary>
    public required CharacterAnimator CharacterAnimator { get; init; }

    public EffectEnum OnDeadEffect { get; init; }

    /// <summary>One for each power-up level; the last serves those beyond.</summary>
    public required IReadOnlyList<WeaponGroup> LevelWeapon { get; init; }

    public required WeaponGroup UltimateWeapon { get; init; }

    public required WeaponGroup RocketWeapon1 { get; init; }

    public required WeaponGroup RocketWeapon2 { get; init; }

    public BaseToggleBindingAction? UltimateToggle { get; init; }

    /// <summary>Hidden during the entrance.</summary>
    public IReadOnlyList<SceneObject> ActiveWhenFinishAnimationStart { get; init; } = [];

    /// <summary>Shown at every rent; the hangar's preview hides them again.</summary>
    public IReadOnlyList<SceneObject> TurnOnWhenPlay { get; init; } = [];

    public float FireRateScale { get; init; } = 1;

    private static RemoteConfigSettings Settings => RemoteConfigController.RemoteGameSettings;

    public static float GetRemoteBulletSpeedScale() => OverrideOr(Settings.plane_override_bullet_speed, 1);

    /// <summary>The damage of a rocket or an ultimate: a multiple of the equipped aircraft's.</summary>
    public static int DamageOf(DamageScaleType weapon) =>
        (int)(RemoteConfigController.GetValue(weapon) * PlayerDataController.GetCurrentPlaneDamage());

    public float GetRemoteFireRateScale() => OverrideOr(Settings.plane_override_fire_rate, FireRateScale);

    /// <summary>Fires the group of the battle's power-up level, in place of whatever it was firing.</summary>
    public void FireNormal()
    {
        StopFiring();
        var power = PlayerDataController.WaveSessionData.CurrentPowerUp.Value;
        // With 0.25 added per level, power 2 turns a base damage of 50 into (0.25 * 2 + 1) * 50 =
        // 75; a fraction is cut off. Power isn't capped here, so damage goes on rising with it
        // even where the last group serves.
        var damage = (int)((Settings.damage_level_add * power + 1) * PlayerDataController.GetCurrentPlaneDamage());
        var group = LevelWeapon.GetInRange(power);
        Run.Log.Info($"base damge {damage} weapons:{group.Weapons.Count}");

        // This is a percentage: 100 leaves the fire rate as it is, and 150 multiplies it by 1.5.
        var haste = Settings.GetSpeedIncrease(PlayerDataController.GetCurrentPlaneLevel()) / 100f;
        group.SetScale(GetRemoteFireRateScale() * haste, GetRemoteBulletSpeedScale());
        group.SetUpGroup(StaticGameConfigs.Player, damage);
        group.FireConstant();
    }

    public void FireUltimate()
    {
        StopFiring();
        UltimateWeapon.FireConstant();
    }

    public void StopFiring()
    {
        foreach (var group in (WeaponGroup[])[RocketWeapon1, RocketWeapon2, UltimateWeapon, .. LevelWeapon])
            group.StopFire();
    }

    public void ResetViewAndSetupWeapon()
    {
        ActiveWhenFinishAnimationStart.SetActive(false);
        SetWeaponOwner();
    }

    /// <summary>
    /// The level groups are left out because FireNormal sets their damage itself each time.
    /// </summary>
    public void SetWeaponOwner()
    {
        var root = StaticGameConfigs.Player;
        RocketWeapon1.SetUp(root, DamageOf(DamageScaleType.Rocket));
        RocketWeapon2.SetUp(root, DamageOf(DamageScaleType.Shuriken));
        UltimateWeapon.SetUp(root, DamageOf(DamageScaleType.Ultimate));
    }

    public void Show(bool show) => CharacterAnimator.Object.Active = show;

    /// <summary>For a developer: logs how many weapons are linked to each.</summary>
    public void Test()
    {
        foreach (var weapon in LevelWeapon.SelectMany(group => group.Weapons))
            UIDebugLog.Log(weapon.Others.Count);
    }

    public override void Register()
    {
        base.Register();
        RocketWeapon1.AnyNull("RocketEntityView1");
        RocketWeapon2.AnyNull("RocketEntityView2");
        UltimateWeapon.AnyNull("UltimateWeapon");
        foreach (var group in LevelWeapon)
            group.AnyNull("WeaponList");
    }

    public override void OnRent()
    {
        base.OnRent();
        ActiveWhenFinishAnimationStart.SetActive(false);
        Object.LocalRotation = Quaternion.Identity;
        TurnOnWhenPlay.SetActive(true);
    }

    public override void Return()
    {
        // The next rent must not begin with the ultimate's look; PlayerRoot turns it on again if
        // an ultimate is still running.
        UltimateToggle?.OnChanged(false);
        // After a change of aircraft, countdowns that are still running draw their gauges again as
        // they go on.
        PlayScene.Instance?.ClearProgress();
        ActiveWhenFinishAnimationStart.SetActive(false);
        base.Return();
    }

    public override void DestroyView()
    {
        StopFiring();
        Return();
        // The place is read after the return, so a return that moved the aircraft would move the
        // burst too.
        StaticGameConfigs.PoolManager.RentEffect(OnDeadEffect, CharacterAnimator.Object.Children[0].Position);
        CameraShake.Instance?.ShakeCamera(CameraShakeEnum.NormalShake);
    }

    /// <summary>
    /// Looks up the session's current aircraft, which PlayerRoot sets before it rents the view. A
    /// missing entry falls back to the own value, but an entry of zero or less gives 1: with an own
    /// value of 1.5, an override of 0 yields 1.
    /// </summary>
    private static float OverrideOr(Dictionary<int, float> overrides, float own) =>
        overrides.GetValueOrDefault(PlayerDataController.SessionData.CurrentSwitchPlane.Value, own) is > 0 and var scale
            ? scale
            : 1;
}
