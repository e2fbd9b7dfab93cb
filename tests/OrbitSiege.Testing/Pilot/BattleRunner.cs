using QuillFramework.Kernel;

namespace OrbitSiege.Testing;

/// <summary>
/// Takes a game from wherever it is into one battle, lets a <see cref="Pilot"/> fly it, answers the revival's offer
/// as a player would, and reports how it went. It watches the game's own records for the report, never for the pilot.
/// </summary>
public sealed class BattleRunner(TestGame game)
{
    /// <summary>Of the head-up display's top bar and the boss's bar under it, under which an enemy is out of sight.</summary>
    public const float HudHeight = 1.7f;

    public int Seed { get; init; } = 1;

    /// <summary>Whether it takes a revival while it can pay for one, or gives up at the first death.</summary>
    public bool Revives { get; init; } = true;

    /// <summary>Seconds of frames, paused or not, after which a battle that has not ended counts as stuck.</summary>
    public double TimeLimit { get; init; } = 20 * 60;

    /// <summary>Game seconds for which an enemy may stay out of reach before it is reported.</summary>
    public double StraySeconds { get; init; } = 8;

    /// <summary>Where the aircraft's fire hits an enemy: in view, under the top bar, and above the aircraft's lowest place.</summary>
    public static Rect Reach
    {
        get
        {
            var screen = WaveController.Boundaries[BoundaryEnum.TrueCameraScreen];
            var lowest = WaveController.Boundaries[BoundaryEnum.PlayerCameraScreen].Min.Y + 0.7f;
            return new Rect(new Vector2(screen.Min.X, lowest), new Vector2(screen.Max.X, screen.Max.Y - HudHeight));
        }
    }

    /// <summary>Called after every frame of the battle, with the game seconds since it began: to look at it, or to time it.</summary>
    public Action<double>? EachFrame { get; init; }

    /// <summary>Starts the battle, and flies it to its end.</summary>
    public BattleReport Play(Battle battle)
    {
        Start(battle);
        return Fly(battle);
    }

    /// <summary>Flies a battle that has been started, to its end, which is the victory for all but endless waves.</summary>
    /// <param name="battle">What was started, as far as it is known.</param>
    public BattleReport Fly(Battle battle)
    {
        var report = new BattleReport(battle);
        (report.Power, report.RecommendedPower) = Power.Weigh(battle);
        game.Until(() => game.Scene == SceneEnum.PlayScene && !SceneSwicher.Instance.IsSwitching);
        var pilot = new Pilot(Seed);
        var watch = new StrayWatch(StraySeconds, report.Strays);

        var (start, waveStart, wave) = (Run.Clock.Time, Run.Clock.Time, game.Battle.CurrentWave.Value);
        var wasAlive = false;
        for (var frame = 0; !IsOver(battle, report); frame++)
        {
            // Counted in frames, since a popup that nobody answers stops the game's clock.
            if (frame > TimeLimit * 60)
            {
                report.TimedOut = true;
                break;
            }
            game.Frame();
            pilot.Act();
            var alive = game.Aircraft.CurrentHp.Value > 0 && game.Aircraft.PlaneIsActive;
            if (wasAlive && !alive && !GameRoot.GameFinish)
                report.Deaths++;
            wasAlive = alive;
            if (game.RestingPopup is RevialPopup)
                AnswerRevival(report);
            if (game.Battle.CurrentWave.Value != wave)
            {
                report.WaveSeconds.Add(Run.Clock.Time - waveStart);
                (wave, waveStart) = (game.Battle.CurrentWave.Value, Run.Clock.Time);
            }
            watch.Look(wave);
            EachFrame?.Invoke(Run.Clock.Time - start);
        }
        report.Seconds = Run.Clock.Time - start;
        return report;
    }

    private bool IsOver(Battle battle, BattleReport report)
    {
        if (battle.Mode == PlayMode.Endless && game.Battle.CurrentWave.Value >= battle.Waves)
            return report.Won = true;
        if (game.RestingPopup is VictoryPopup)
            return report.Won = true;
        return game.RestingPopup is GameOverPopup;
    }

    private void AnswerRevival(BattleReport report)
    {
        var price = RevialPopup.Prices[game.Battle.ReviveTime.Value];
        if (Revives && game.Player.Diamond.Value >= price.Amount)
        {
            game.Press("Revive");
            report.Revivals++;
        }
        else
        {
            game.Press("Surrender");
        }
        game.Until(() => game.RestingPopup is not RevialPopup);
    }

    /// <summary>Into the battle, as its button on a map would start it.</summary>
    private static void Start(Battle battle)
    {
        var session = PlayerDataController.SessionData;
        session.PlayMode.Value = battle.Mode;
        session.CurrentStage.Value = battle.Mode == PlayMode.Endless ? 0 : battle.Index;
        session.DifficultyMode.Value = (int)battle.Difficulty;
        session.CurrentChallenge.Value = battle.Mode == PlayMode.Challenge ? battle.Index : 0;
        if (battle.Mode != PlayMode.Challenge)
        {
            QuillFrameworkKernel.EventAggregator.Publish(new StartCampaignEvent());
            return;
        }

        // A challenge draws one of its levels at random, so the one wanted is loaded as the challenge would load it.
        var wave = PlayerDataController.WaveSessionData;
        (wave.CurrentMedal.Value, wave.CurrentGold.Value) = (0, 0);
        var level = DataLoader.GetLevel(DataLoader.Challenges[battle.Index].LevelIds[battle.Level].LevelId);
        SceneSwicher.Instance.ObservableLoadPlayScene(level).Subscribe(_ => GameRoot.Instance.StartLevel(level));
    }

    /// <summary>Times each enemy that is alive out of reach, and reports it once when it has been so too long.</summary>
    private sealed class StrayWatch(double seconds, List<Stray> strays)
    {
        private readonly Dictionary<BaseEnemyEntityView, double> _outSince = [];
        private readonly HashSet<BaseEnemyEntityView> _reported = [];
        private int _wave = -1;

        public void Look(int wave)
        {
            // Views are pooled, and the next wave may lend out the same one again.
            if (wave != _wave)
            {
                _wave = wave;
                _outSince.Clear();
                _reported.Clear();
            }
            var reach = Reach;
            var now = Run.Clock.Time;
            foreach (var enemy in StaticGameConfigs.WaveController.ActiveEnemyViews)
            {
                var place = enemy.Object.Position.XY;
                var isAlive = enemy.Display && enemy.CurrentHp.Value > 0 && enemy.Object.ActiveInHierarchy;
                if (!isAlive || reach.Contains(place))
                {
                    _outSince.Remove(enemy);
                    continue;
                }
                var since = _outSince.TryGetValue(enemy, out var from) ? from : _outSince[enemy] = now;
                if (now - since > seconds && _reported.Add(enemy))
                    strays.Add(new Stray(wave, enemy.Object.Name, place));
            }
        }
    }
}
