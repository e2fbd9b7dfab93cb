namespace OrbitSiege;

/// <summary>The battle controller: it takes a battle from the choice of its level to its rewards.</summary>
public sealed partial class GameRoot : DriftlightView
{
    private const float BossMusicDelay = 4;

    public const string UnreadableWaveMessage = "THE BATTLE ENDED: ITS NEXT WAVE COULD NOT BE LOADED";

    /// <summary>What the frame in which a battle is won runs for the first time, unless a battle was won before.</summary>
    private static readonly Type[] EndOfBattle =
    [
        typeof(GameRoot),
        typeof(MissionFinishedEvent),
        typeof(PlayerView),
        typeof(RxAudioManager),
        typeof(BattleRewards),
        typeof(ReactivePlayerData),
        typeof(LevelProgress),
        typeof(DatabaseLoader),
        typeof(DriftlightSettings),
        typeof(LevelConfigSettings),
        typeof(LevelStarUnlockCondition),
        typeof(RewardDatabase),
        typeof(StageReward),
        typeof(ProductGroup),
        typeof(Product),
        typeof(ClaimedProduct),
        typeof(DriftlightAnalyticsLog),
        typeof(AnalyticsController),
        typeof(ParallaxController),
        typeof(InscreenPopupParent),
        typeof(AnimatedPopup),
        typeof(InScreenPopup),
        typeof(ResultPopup<VictoryScreenModeScript>),
        typeof(VictoryPopup),
        typeof(ResultModeScript),
        typeof(ResultModeScriptExtensions),
        typeof(VictoryScreen_CampaignMode),
        typeof(VictoryScreen_ChallengeMode),
        typeof(VictoryScreen_BossMode),
        typeof(RxAnimator),
        typeof(ResultRewards),
        typeof(UI_CustomGridLayout),
        typeof(CustomGridSplit),
        typeof(RewardView),
        typeof(IndexBindingColorChange),
        typeof(BaseToStringBinding),
        typeof(OnScreenAutomationTest),
        typeof(RxAnimatorControllerExtension),
    ];

    private ILevel? _level;
    private IDisposable? _bossMusic;

    public static GameRoot Instance => Sole<GameRoot>.Required;

    /// <summary>The last wave has been won, and nothing hurts the player any more.</summary>
    public static ref bool GameFinish => ref Run.Local<Shared>().GameFinish;

    public static PlayScene? PlayScreen => PlayScene.Instance;

    /// <summary>The modal layer of the current scene, if it has one.</summary>
    public static PopupManager? PopupManager => ScreenManager.Instance?.PopupManager;

    public static int CurrentWave => WaveSessionData.CurrentWave.Value;

    public required WaveController WaveController { get; init; }

    private static PlayMode Mode => SessionData.PlayMode.Value;

    private static InscreenPopupParent Popups => Sole<CurrentScene>.Required.PopupLevel1;

    public IDisposable StartCurrentLevel() => StartLevel(PlayerDataController.CurrentLevel);

    /// <summary>Starts a battle in the play scene, which must be loaded.</summary>
    public IDisposable StartLevel(ILevel level)
    {
        (GameFinish, _level, _phase) = (false, level, Phase.Fighting);
        DriftlightAnalyticsLog.LogPlaneUsed();
        WaveSessionData.CurrentPowerUp.Value = 0;
        WaveSessionData.TotalWave.Value = level.TotalWave;
        WaveSessionData.ResetData();
        _ = CompileAhead.Types(EndOfBattle);
        PrepareTheEnd();
        var entrance = WaveController.PrepareLevel(level);
        return WaveController.StartForBattle([Wait.For(entrance), Wait.For(IntroduceWave(level))]);
    }

    /// <summary>
    /// Reads the content that the winning frame pays from, and makes its popup, while the battle loads: that frame then
    /// only counts, pays and shows.
    /// </summary>
    private static void PrepareTheEnd()
    {
        _ = (DatabaseLoader.RewardDatabase, DatabaseLoader.LevelConfigSettings);
        if (Mode is not (PlayMode.TryIt or PlayMode.Endless or PlayMode.Test))
            Popups.Locator.GetService<VictoryPopup>();
    }

    public void OnFinishWave()
    {
        if (_level is { } level)
            WaveController.StartForBattle(IntroduceWave(level));
    }

    protected override void Register()
    {
        base.Register();
        Sole<GameRoot>.Value = this;
        WaveController.InjectGameRoot(this);
        On<LevelSelectEvent>(choice => SelectLevel(choice.LevelId));
        On<StartChallengeEvent>(choice => SelectChallenge(choice.Index));
        On<StartCampaignEvent>(LoadBattle);
        On<StartWaveEvent>(_ => StartWaveAtOnce());
        On<PlayModeSelectEvent>(choice => SessionData.DifficultyMode.Value = choice.Index);
        On<PlayerDestroyedEvent>(_ => OfferRevival());
        On<MissionFinishedEvent>(_ => FinishMission());
        On<PauseGameEvent>(_ => Pause());
        On<ResumeGameEvent>(_ => Resume());
        On<QuitGameEvent>(_ => Quit());
        On<RevivalGameEvent>(_ => Revive());
        On<SurrenderGameEvent>(_ => Surrender());
        On<DestroyProjectileAndStopFiringEvent>(_ => WaveController.DestroyProjectileAndStopFiring());

        void On<TEvent>(Action<TEvent> handler) => OnEvent<TEvent>().Subscribe(handler).DisposeWith(this);
    }

    private static void SelectLevel(int stage)
    {
        if (Mode is not (PlayMode.Campaign or PlayMode.Boss))
            return;
        var stars = (Mode == PlayMode.Boss ? PlayerData.LevelProgressBoss : PlayerData.LevelProgress).GetStar(stage);
        SessionData.CurrentStage.Value = stage;

        // The stage may be the one chosen before, with the other mode's stars still in its place.
        SessionData.CurrentStar.Value = stars;
        SessionData.DifficultyMode.Value = Mode == PlayMode.Boss ? 0 : Math.Min(stars, (int)DifficultyMode.HARD);
        if (Mode == PlayMode.Boss)
            Popups.ShowPopup<BossScreenPopup>();
        else
            Popups.ShowPopup<CampaignScreenPopup>();
    }

    private static void SelectChallenge(int index)
    {
        SessionData.CurrentChallenge.Value = index;
        SessionData.PlayMode.Value = PlayMode.Challenge;
        Popups.ShowPopup<ChallengeScreenPopup>();
    }

    private void LoadBattle(StartCampaignEvent message)
    {
        UIDebugLog.Log($"{message}");
        WaveSessionData.CurrentMedal.Value = WaveSessionData.CurrentGold.Value = 0;
        var level = PlayerDataController.CurrentLevel;
        SceneSwicher
            .Instance.ObservableLoadPlayScene(level)
            .Subscribe(_ =>
            {
                StartLevel(level);
                DriftlightAnalyticsLog.LogOnStartMission();
            });
    }

    private Routine IntroduceWave(ILevel level)
    {
        // Asked for once, because an endless level draws its waves.
        if (ReadWave(() => level.GetCurrentWave(CurrentWave)) is not { } wave)
            yield break;

        // A boss may fall before its music begins, which must then not play over the wave after it.
        _bossMusic?.Dispose();
        if (wave.IsBossWave)
        {
            RxAudioManager.StopMusic();
            _bossMusic = WaveController.StartForBattle(
                Wait.Seconds(BossMusicDelay).Then(static () => RxAudioManager.PlayMusic(MusicEnum.Boss))
            );
        }
        else
        {
            RxAudioManager.PlayMusic(MusicEnum.GamePlay);
        }

        var banner = wave.IsBossWave ? PlayScreen?.RxBossWarning : PlayScreen?.RxIntroMission;
        yield return Wait.For(banner?.IO_AnimatorInThenOut() ?? Streams.Done);
        PlayScreen?.HealthBar.Active(false);
        if (SceneSwicher.IsPlayScene)
            WaveController.StartWave(wave, level.HpScale);
    }

    private void StartWaveAtOnce()
    {
        if (SceneSwicher.IsPlayScene && _level is { } level && ReadWave(() => level.GetWave(CurrentWave)) is { } wave)
            WaveController.StartWave(wave, level.HpScale);
    }

    /// <summary>
    /// A wave that cannot be read could be neither fought nor won, so the battle ends there, as a quit would, and the
    /// player is told why where the battle has left them.
    /// </summary>
    private DriftlightWave? ReadWave(Func<DriftlightWave> read)
    {
        try
        {
            return read();
        }
        catch (InvalidDataException damage)
        {
            Run.Log.Error($"Wave {CurrentWave + 1} of the battle cannot be read, so the battle ends: {damage.Message}");
            if (TryEnd())
                LeaveBattle(then: static () => KernelRoot.Instance.DialogController.ShowMessage(UnreadableWaveMessage));
            return null;
        }
    }

    private sealed class Shared
    {
        public bool GameFinish;
    }
}
