namespace OrbitSiege;

// What picked-up items do to the player. Each timed one returns its countdown.
public sealed partial class PlayerRoot
{
    /// <summary>Draws every item on the screen to the aircraft.</summary>
    public ReactiveProperty<bool> Magnet { get; } = new();

    public ReactiveProperty<bool> Ultimate { get; } = new();

    /// <summary>Stops every hit.</summary>
    public ReactiveProperty<bool> ShieldTop { get; } = new();

    /// <summary>Stops the next hit.</summary>
    public ReactiveProperty<bool> ShieldBody { get; } = new();

    public BaseToggleBindingAction? MagnetToggle { get; init; }

    public BaseToggleBindingAction? ShieldToggleTop { get; init; }

    public BaseToggleBindingAction? ShieldToggleBody { get; init; }

    public BaseToggleBindingAction? UltimateToggle => PlayerView?.UltimateToggle;

    /// <summary>The power-up level of this battle.</summary>
    public static ReactiveProperty<int> WeaponLevel => PlayerDataController.WaveSessionData.CurrentPowerUp;

    private ItemCountdown? _shieldTime;
    private ItemCountdown? _ultimateTime;
    private ItemCountdown? _switchPlaneTime;
    private ItemCountdown? _magnetTime;

    private ItemCountdown ShieldTime =>
        _shieldTime ??= new(
            this,
            ItemType.Shield,
            waitsForEnemies: true,
            () => ShieldTop.Value = ShieldBody.Value = false
        );

    private ItemCountdown UltimateTime =>
        _ultimateTime ??= new(this, ItemType.Ultimate, waitsForEnemies: true, EndUltimate);

    private ItemCountdown SwitchPlaneTime =>
        _switchPlaneTime ??= new(this, ItemType.SwitchPlane, waitsForEnemies: true, () => SwichPlane(OwnPlane));

    private ItemCountdown MagnetTime =>
        _magnetTime ??= new(this, ItemType.Magnetic, waitsForEnemies: false, () => Magnet.Value = false);

    private static int OwnPlane => PlayerDataControllerExtensions.GetToPlayPlaneId();

    public static bool IsMaxPower() => WeaponLevel.Value >= PlayerDataController.PlayerData.MaxPowerUp();

    public void PowerUp()
    {
        if (!IsMaxPower())
            WeaponLevel.Value++;
        if (!Ultimate.Value && PlayerView is { } view)
            OpenFire(view);
    }

    public IDisposable TriggerItemShield(float time)
    {
        (ShieldTop.Value, ShieldBody.Value) = (false, true);
        return ShieldTime.Start(time);
    }

    /// <param name="overimeTime">Seconds; with none, the usual time.</param>
    public IDisposable TriggerUltimate(float overimeTime = 0)
    {
        if (!UltimateTime.IsRunning)
            PlayerView?.FireUltimate();
        Ultimate.Value = true;
        return UltimateTime.Start(
            overimeTime > 0 ? overimeTime : RemoteConfigController.GetValue(EffectTimerType.Ultimate)
        );
    }

    public IDisposable TriggerSwitchPlane(int index)
    {
        if (index != Session.CurrentSwitchPlane.Value || index == OwnPlane)
            SwichPlane(index);
        if (index == OwnPlane)
            SwitchPlaneTime.Dispose();
        else
            SwitchPlaneTime.Start(RemoteConfigController.GetValue(EffectTimerType.SwitchPlane));
        return SwitchPlaneTime;
    }

    public IDisposable TriggerMagnetic()
    {
        Magnet.Value = true;
        return MagnetTime.Start(RemoteConfigController.GetValue(EffectTimerType.MagneticTime));
    }

    private void ShowItems()
    {
        Magnet.Subscribe(isOn => MagnetToggle?.OnChanged(isOn));
        ShieldTop.Subscribe(isOn => ShieldToggleTop?.OnChanged(isOn));
        ShieldBody.Subscribe(isOn => ShieldToggleBody?.OnChanged(isOn));
        Ultimate.Subscribe(isOn => UltimateToggle?.OnChanged(isOn));
    }

    private void EndUltimate()
    {
        Ultimate.Value = false;
        if (PlayerView is { } view)
            OpenFire(view);
    }

    private void StopTimers()
    {
        foreach (var timer in (IDisposable?[])[ShieldTime, UltimateTime, SwitchPlaneTime, MagnetTime, _switching])
            timer?.Dispose();
        PlayScene.Instance?.ClearProgress();
    }
}
