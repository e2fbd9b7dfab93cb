namespace OrbitSiege;

/// <summary>The wave-test scene's battle buttons: clear the wave, hit every enemy, and stop the aircraft's fire.</summary>
public sealed class TestPanel : Component
{
    private const int KillingHit = 10000;

    /// <summary>The stage index; this panel's play button and steps need it, and a scene may leave all four out.</summary>
    public TextField? InputField { get; init; }

    public Button? BtnPrevious { get; init; }

    public Button? BtnNext { get; init; }

    public Button? BtnPlay { get; init; }

    public Button? BtnClear { get; init; }

    public Button? BtnDestroy { get; init; }

    /// <summary>Switching it off stops the aircraft's weapons; switching it on leaves them as they are.</summary>
    public Toggle? NotFire { get; init; }

    /// <summary>Not read.</summary>
    public Toggle? EnemyOnly { get; init; }

    private static WaveController Waves => StaticGameConfigs.WaveController;

    /// <summary>The same as the clear button.</summary>
    public void Clear() => Waves.ClearWave();

    protected override void OnFirstFrame()
    {
        BtnPlay?.Clicked.Subscribe(_ => Play());
        BtnPrevious?.Clicked.Subscribe(_ => Step(-1));
        BtnNext?.Clicked.Subscribe(_ => Step(1));
        BtnClear?.Clicked.Subscribe(_ => Clear());
        BtnDestroy?.Clicked.Subscribe(_ => Waves.DestroyEnemy(KillingHit));
        NotFire?.Changed.Where(isOn => !isOn).Subscribe(_ => Waves.StopFiring());
    }

    private void Step(int step)
    {
        if (InputField is { } field)
            StageInput.Step(field, step);
    }

    private void Play()
    {
        if (InputField is null || StageInput.Read(InputField) is not { } stage || !TestWaveSceneScript.IsStage(stage))
            return;
        PlayerDataController.PlayerData.CurrentPlane.Value = 0;
        QuillFrameworkKernel.EventAggregator.Publish(
            new RequestScreenCommand { RequestScreenType = typeof(PlayScreen) }
        );
        TestWaveSceneScript.Play(stage);
        BackGroundController.instance?.RandomBackgroundAndScrolling();
    }
}
