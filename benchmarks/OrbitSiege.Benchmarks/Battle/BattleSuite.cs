using QuillFramework.Kernel;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// The cost of a frame of the busiest battle, how it grows with four times the shots, and what an ordinary stage
/// allocates.
/// </summary>
internal static class BattleSuite
{
    /// <summary>Enough for the compiler to reach its last tier, and for every pool to reach its full size.</summary>
    private const int WarmUpTurns = 30;
    private const int MeasuredTurns = 40;

    /// <summary>Neither the first stage, with its guide, nor the last.</summary>
    private const int OrdinaryStage = 2;

    /// <summary>Simulated time after which a stage that the pilot has not won counts as a fault.</summary>
    private const int StageFrameLimit = 60 * 60 * 5;

    /// <summary>The game's files are written off the frame, as on the desktop, and not in it, as tests want them.</summary>
    public static RunOptions AsOnTheDesktop(RunOptions options) => options with { WritesInBackground = true };

    public static IEnumerable<Figure> Measure()
    {
        using var usual = new Barrage(scale: 1);
        using var fourfold = new Barrage(scale: 4);
        var census = new Census(usual.Game);
        var meter = new FrameMeter(usual.Game) { AfterFrame = () => Follow(census, usual.Pilot) };
        var fourfoldCensus = new Census(fourfold.Game);
        var fourfoldMeter = new FrameMeter(fourfold.Game) { AfterFrame = () => Follow(fourfoldCensus, fourfold.Pilot) };

        FrameMeter.PlayInTurns(WarmUpTurns, meter, fourfoldMeter);
        census.Reset();
        fourfoldCensus.Reset();
        FrameMeter.PlayInTurns(MeasuredTurns, meter, fourfoldMeter);

        return
        [
            new("battle_frame_ms", meter.MedianMilliseconds),
            new("battle_frame_p99_ms", meter.Percentile(99)),
            new("battle_scaling_4x", fourfoldMeter.MedianMilliseconds / meter.MedianMilliseconds),
            new("battle_enemies", census.Enemies),
            new("battle_shots", census.Shots),
            new("battle_shots_4x", fourfoldCensus.Shots),
            new("battle_effects", census.Effects),
            new("battle_kills_per_second", census.KillsPerSecond),
            new("battle_quads_per_frame", meter.QuadsPerFrame),
            new("battle_bytes_per_frame", MeasureStage()),
        ];
    }

    private static void Follow(Census census, Pilot pilot)
    {
        census.Count();
        pilot.Act();
    }

    /// <summary>The bytes per frame of a whole campaign stage, played a second time.</summary>
    private static double MeasureStage()
    {
        using var game = TestGame.Start(
            Save.Empty.WithTutorialFinished().WithStagesCleared(OrdinaryStage),
            AsOnTheDesktop
        );
        var pilot = new Pilot();
        var meter = new FrameMeter(game) { AfterFrame = pilot.Act };
        PlayStage(game, meter);
        meter.Reset();
        PlayStage(game, meter);
        return meter.BytesPerFrame;
    }

    /// <summary>From the start of the stage to its victory, with the aircraft spared.</summary>
    private static void PlayStage(TestGame game, FrameMeter meter)
    {
        PlayerDataController.SessionData.CurrentStage.Value = OrdinaryStage;
        QuillFrameworkKernel.EventAggregator.Publish(new StartCampaignEvent());
        game.Until(() => game.Scene == SceneEnum.PlayScene && !SceneSwicher.Instance.IsSwitching);
        ColliderHit.PlaneVunerable = true;
        for (var frame = 0; !GameRoot.GameFinish; frame++)
        {
            if (frame > StageFrameLimit)
                throw new InvalidOperationException($"The pilot has not won stage {OrdinaryStage}.");
            meter.Play(1);
        }
        game.UntilPopup<VictoryPopup>();
    }

    /// <summary>
    /// What is on the field, on average since the last reset. It counts after a frame, and only now and then, since
    /// reading every shot would leave them in the processor's caches for the next frame.
    /// </summary>
    private sealed class Census(TestGame game)
    {
        private const int FramesBetweenCounts = 30;

        private long _counts;
        private long _frames;
        private long _enemies;
        private long _shots;
        private long _effects;
        private int _firstKills;
        private int _lastKills;

        public double Enemies => (double)_enemies / _counts;

        public double Shots => (double)_shots / _counts;

        public double Effects => (double)_effects / _counts;

        public double KillsPerSecond => (_lastKills - _firstKills) / (_frames / 60.0);

        public void Count()
        {
            _lastKills = PlayerDataController.PlayerData.AchievementData[QuestEnum.KillEnemy];
            if (_frames++ == 0)
                _firstKills = _lastKills;
            if (_frames % FramesBetweenCounts != 1)
                return;
            _counts++;
            _enemies += game.Waves.ActiveEnemyViews.Count(enemy => enemy.Display);
            _shots += game.Shots.Count();
            _effects += game.Pools.EffectPools.Values.Sum(pool => pool.ActiveItems.Count);
        }

        public void Reset() => (_frames, _counts, _enemies, _shots, _effects) = (0, 0, 0, 0, 0);
    }
}
