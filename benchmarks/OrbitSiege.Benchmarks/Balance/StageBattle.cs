using QuillFramework.Kernel;

namespace OrbitSiege.Benchmarks;

/// <summary>What one play of a stage came to.</summary>
/// <param name="Seconds">Of play, from the first wave to the end, without the time that a revival offer stood still.</param>
/// <param name="Loot">The gold and medals picked up in the battle.</param>
/// <param name="DeathWaves">The wave, counted from 0, of each death.</param>
internal sealed record Play(
    int Stage,
    bool Won,
    double Seconds,
    int Revivals,
    int Power,
    int RecommendedPower,
    (int Gold, int Medals) Loot,
    IReadOnlyList<int> DeathWaves
)
{
    public int Deaths => DeathWaves.Count;
}

/// <summary>Plays a campaign stage on EASY from the menu, with the pilot at the controls, and comes back to the menu.</summary>
internal static class StageBattle
{
    /// <summary>Simulated seconds after which a battle counts as lost: an enemy must be out of reach.</summary>
    private const double GiveUpSeconds = 600;

    /// <param name="revive">Asked at each offer of a revival, with its price: whether to pay it.</param>
    public static Play PlayStage(TestGame game, int seed, int stage, Func<Product, bool> revive)
    {
        if (game.Scene != SceneEnum.PlayScene)
            Start(game, stage);
        game.UntilWave();
        var computed = PlayerDataController.ComputedData;
        computed.CaculatePower();
        var (power, recommended) = (computed.CurrentPower.Value, computed.CurrentRecommendPower.Value);
        var pilot = new Pilot(seed);

        var (frames, revivals, alive) = (0, 0, true);
        List<int> deaths = [];
        while (true)
        {
            if (GameRoot.GameFinish)
                break;
            if (game.RestingPopup is RevialPopup offer)
            {
                var price = RevialPopup.Prices[game.Battle.ReviveTime.Value];
                if (revive(price) && new Trade<Product, Product>(price).IsAffordable)
                {
                    game.Press(offer.ButtonWithText.Button.Object);
                    revivals++;
                }
                else
                    game.Press("Surrender");
                game.Until(() => game.RestingPopup is not RevialPopup);
                continue;
            }
            if (game.RestingPopup is GameOverPopup)
                break;
            if (frames / 60.0 > GiveUpSeconds)
                throw new InvalidOperationException($"Stage {stage + 1} has not ended after {GiveUpSeconds} s.");

            var isAlive = game.Aircraft.CurrentHp.Value > 0;
            if (alive && !isAlive)
                deaths.Add(game.Battle.CurrentWave.Value);
            alive = isAlive;
            if (Run.Clock.TimeScale > 0)
                frames++;
            game.Frame();
            pilot.Act();
        }

        var won = GameRoot.GameFinish;
        var loot = (game.Battle.CurrentGold.Value, game.Battle.CurrentMedal.Value);
        if (won)
            game.UntilPopup<VictoryPopup>();
        BackToMenu(game);
        return new(stage, won, frames / 60.0, revivals, power, recommended, loot, deaths);
    }

    private static void Start(TestGame game, int stage)
    {
        var session = PlayerDataController.SessionData;
        session.PlayMode.Value = PlayMode.Campaign;
        session.CurrentStage.Value = stage;
        session.CurrentStar.Value = PlayerDataController.PlayerData.LevelProgress.GetStar(stage);
        session.DifficultyMode.Value = (int)DifficultyMode.EASY;
        QuillFrameworkKernel.EventAggregator.Publish(new StartCampaignEvent());
        game.Until(() => game.Scene == SceneEnum.PlayScene && !SceneSwicher.Instance.IsSwitching);
    }

    public static void BackToMenu(TestGame game)
    {
        SceneSwicher.Instance.ObservableLoadScene(SceneEnum.MenuScene).Subscribe();
        game.Until(() => game.Scene == SceneEnum.MenuScene && !SceneSwicher.Instance.IsSwitching);
    }
}
