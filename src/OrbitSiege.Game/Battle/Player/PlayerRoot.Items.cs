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

    // What the items have running; a new life, a crash and the end of a battle end it all.
    private readonly CompositeDisposable _destroyCompositeDisposable = [];

    // The countdown of each timed item, and its time left in seconds, which is above zero only while it runs.
    private IDisposable? _shielDisposable;
    private float _shieldTime = -1;
    private IDisposable? _ultimateDisposable;
    private float _ultimateTime = -1;
    private IDisposable? _switchPlaneDisposable;
    private float _switchPlaneTime = -1;
    private IDisposable? _magnitudeDisposable;
    private float _magnetTime = -1;

    private delegate ref float TimeLeft();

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
        return Countdown(
            ref _shielDisposable,
            () => ref _shieldTime,
            time,
            ItemType.Shield,
            waitsForEnemies: true,
            () => ShieldTop.Value = ShieldBody.Value = false
        );
    }

    /// <param name="overimeTime">Seconds; with none, the usual time.</param>
    public IDisposable TriggerUltimate(float overimeTime = 0)
    {
        // A second ultimate lengthens the first, without a new volley.
        if (_ultimateTime <= 0)
            PlayerView?.FireUltimate();
        Ultimate.Value = true;
        return Countdown(
            ref _ultimateDisposable,
            () => ref _ultimateTime,
            overimeTime > 0 ? overimeTime : RemoteConfigController.GetValue(EffectTimerType.Ultimate),
            ItemType.Ultimate,
            waitsForEnemies: true,
            EndUltimate
        );
    }

    public IDisposable TriggerSwitchPlane(int index)
    {
        if (index == OwnPlane)
        {
            Stop(ref _switchPlaneDisposable);
            _switchPlaneTime = -1;
            SwichPlane(index);
            return Disposable.Empty;
        }

        // The aircraft already lent is only lent for longer.
        if (index != Session.CurrentSwitchPlane.Value || _switchPlaneTime <= 0)
            SwichPlane(index);
        return Countdown(
            ref _switchPlaneDisposable,
            () => ref _switchPlaneTime,
            RemoteConfigController.GetValue(EffectTimerType.SwitchPlane),
            ItemType.SwitchPlane,
            waitsForEnemies: true,
            () => SwichPlane(OwnPlane)
        );
    }

    public IDisposable TriggerMagnetic()
    {
        Magnet.Value = true;
        return Countdown(
            ref _magnitudeDisposable,
            () => ref _magnetTime,
            RemoteConfigController.GetValue(EffectTimerType.MagneticTime),
            ItemType.Magnetic,
            waitsForEnemies: false,
            () => Magnet.Value = false
        );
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
        _destroyCompositeDisposable.Clear();
        _shieldTime = _ultimateTime = _switchPlaneTime = _magnetTime = -1;
        PlayScene.Instance?.ClearProgress();
    }

    /// <summary>Counts an item's time down on its gauge, in place of the last count of the same item.</summary>
    /// <param name="waitsForEnemies">Whether the count stands still between waves.</param>
    private IDisposable Countdown(
        ref IDisposable? running,
        TimeLeft left,
        float seconds,
        ItemType item,
        bool waitsForEnemies,
        Action onEnd
    )
    {
        Stop(ref running);
        left() = seconds;
        running = StartRoutine(Count(left, seconds, item, waitsForEnemies, onEnd));
        _destroyCompositeDisposable.Add(running);
        return running;
    }

    private Routine Count(TimeLeft left, float total, ItemType item, bool waitsForEnemies, Action onEnd)
    {
        while (left() > 0)
        {
            PlayScene.Instance?.SetProgress(item, left() / total);
            yield return Wait.NextFrame;
            if (!waitsForEnemies || WaveController.HavingEnemy)
                left() -= Run.Clock.Delta;
        }
        PlayScene.Instance?.SetProgress(item, 0);
        onEnd();
    }

    private void Stop(ref IDisposable? running)
    {
        if (running is not null)
            _destroyCompositeDisposable.Remove(running);
        running?.Dispose();
        running = null;
    }
}
