/*
 * Setup readies a rented drone: it starts the endless follow loop, gives the weapon its scale and
 * damage, and then lets the switch shared by PlayerRoot start and stop the fire.
 */
namespace OrbitSiege;

/// <summary>A drone, which trails its place beside the aircraft and fires when the aircraft does.</summary>
public sealed class SupportEntityView : BasePlayerView
{
    private const float FollowSeconds = 0.1f;

    /// <summary>On the drone's picture; its first child is where the drone bursts.</summary>
    public required CharacterAnimator TranformAnimator { get; init; }

    public required WeaponGroup Weapon { get; init; }

    public EffectEnum OnDeadEffect { get; init; }

    public void Setup(SceneObject supportParent, Observable<bool> weaponOn, PlayerRoot owner, int damage, int level)
    {
        Object.Position = supportParent.Position;
        StartRoutine(Follow(supportParent));
        Weapon.SetScale(RemoteConfigController.RemoteGameSettings.GetSpeedIncrease(level) / 100f, 1);
        Weapon.SetUp(owner, damage);
        // This comes last because a reactive property hands over its current value on subscribing,
        // which may open fire at once, and by then scale and damage must be set.
        weaponOn.UntilDisabled(this).Subscribe(SwitchWeapon);
    }

    public override void OnRent()
    {
        base.OnRent();
        Object.LocalScale = Vector3.One;
    }

    public override void Return()
    {
        base.Return();
        Object.LocalScale = Vector3.One;
    }

    public override void DestroyView()
    {
        base.DestroyView();
        StaticGameConfigs.PoolManager.RentEffect(OnDeadEffect, TranformAnimator.Object.Children[0].Position);
    }

    private void SwitchWeapon(bool isOn)
    {
        if (isOn)
            Weapon.FireConstant();
        else
            Weapon.StopFire();
    }

    private Routine Follow(SceneObject anchor)
    {
        // The velocity has to outlive each step, since the damping reads and updates it; starting
        // from zero every time would spoil the smooth trailing.
        var velocity = Vector3.Zero;
        while (true)
        {
            yield return Wait.FixedStep;
            Object.Position = Object.Position.SmoothDamp(anchor.Position, ref velocity, FollowSeconds, Clock.FixedStep);
        }
    }
}
