/*
 * Runs scene switches through SceneSwicher and checks what they leave behind: the loaded scenes,
 * the play mode, time scale and frame rate, the loading overlay and the object pools. A test
 * starts a game, asks for a switch by subscribing, pressing a button or publishing Retry, and then
 * advances frames until the switch is over. The subscription's callback reports an arrival, so
 * some tests count its calls and others fail if it runs at all.
 */
namespace OrbitSiege.Tests;

public class SceneSwitchTests
{
    private static SceneSwicher Switcher => SceneSwicher.Instance;

    private static ReactiveProperty<PlayMode> Mode => PlayerDataController.SessionData.PlayMode;

    /// <summary>
    /// The mode begins as TryIt. The two world maps set a mode of their own, while the menu and the
    /// play scene leave it alone. The play scene runs at 60 frames per second, the other three at
    /// 45.
    /// </summary>
    [Theory]
    [InlineData(SceneEnum.WorldMapScene, PlayMode.Campaign, 45)]
    [InlineData(SceneEnum.BossWorldMapScene, PlayMode.Boss, 45)]
    [InlineData(SceneEnum.MenuScene, PlayMode.TryIt, 45)]
    [InlineData(SceneEnum.PlayScene, PlayMode.TryIt, 60)]
    public void ASwitchReplacesTheSceneBehindTheOverlayEvenFromAPause(SceneEnum scene, PlayMode mode, int frameRate)
    {
        using var game = TestGame.Start(BareScenes.Use);
        var (before, ends) = (Run.Scenes.Current, 0);
        Mode.Value = PlayMode.TryIt;
        // With the time scale at 0 the switch must progress without scaled time, and it has to put
        // the scale back to 1 by the end.
        Run.Clock.TimeScale = 0;

        Switcher.ObservableLoadScene(scene).Subscribe(_ => ends++);
        game.Frames(20);
        Assert.True(Run.Pointer.ObjectAt(Vector2.One)?.IsWithin(Switcher.ScreenLoading.Object));
        game.Seconds(1);

        Assert.False(before.IsLoaded);
        Assert.Equal(scene.ToString(), Assert.Single(Run.Scenes.Loaded).Name);
        Assert.Equal((1, scene, mode), (ends, game.Scene, Mode.Value));
        Assert.Equal((1, frameRate), (Run.Clock.TimeScale, Run.Clock.TargetFrameRate));
        Assert.False(Switcher.ScreenLoading.IsRunning);
    }

    [Fact]
    public void ARunningSwitchCanBeNeitherDoubledNorAbandoned()
    {
        using var game = TestGame.Start(BareScenes.Use);

        // Disposing the subscription does not cancel the switch, which still arrives at the world
        // map. While it runs, a second request reports no arrival and LoadSceneWithCondition
        // returns false.
        Switcher.ObservableLoadScene(SceneEnum.WorldMapScene).Subscribe().Dispose();
        Switcher.ObservableLoadScene(SceneEnum.BossWorldMapScene).Subscribe(_ => Assert.Fail("A second switch ran."));
        Assert.False(Switcher.LoadSceneWithCondition(SceneEnum.UpgradeScene));
        game.Seconds(2);

        Assert.Equal((SceneEnum.WorldMapScene, PlayMode.Campaign), (game.Scene, Mode.Value));
        Assert.Single(Run.Scenes.Loaded);
    }

    [Fact]
    public void APauseThatBeginsBehindTheOverlayEndsWithItsScene()
    {
        using var game = TestGame.Start(BareScenes.Use);
        Switcher.ObservableLoadScene(SceneEnum.WorldMapScene).Subscribe();
        game.Frames(10);

        // Ten frames in, the switch is still under way. A pause set now must not carry over into
        // the new scene, so the scale is expected to be 1 again on arrival.
        Run.Clock.TimeScale = 0;
        game.Until(() => !Switcher.IsSwitching);

        Assert.Equal((SceneEnum.WorldMapScene, 1), (game.Scene, Run.Clock.TimeScale));
    }

    [Fact]
    public void ASceneThatCannotBeBuiltLeavesThePlayerWhereTheyWere()
    {
        // Copies the scene table and replaces a single factory, so the game still reaches the menu
        // and fails only when the upgrade scene is built.
        using var game = TestGame.Start(options =>
            options with
            {
                Scenes = new Dictionary<string, Func<SceneObject>>(options.Scenes)
                {
                    [nameof(SceneEnum.UpgradeScene)] = () => throw new InvalidOperationException("broken"),
                },
            }
        );

        Switcher.ObservableLoadScene(SceneEnum.UpgradeScene).Subscribe(_ => Assert.Fail("It reported an arrival."));
        game.Seconds(2);

        game.Log.ExpectError("broken");
        Assert.Equal((SceneEnum.MenuScene, false), (game.Scene, Switcher.ScreenLoading.IsRunning));
        // The failed switch has released the switcher, so a new request is accepted, even for the
        // scene already shown.
        Assert.True(Switcher.LoadSceneWithCondition(SceneEnum.MenuScene));
    }

    [Fact]
    public void ThePoolsAreFilledForABattleAndClearedAfterIt()
    {
        using var game = TestGame.Start(BareScenes.Use);
        var pools = DriftlightPoolManager.Instance!;
        // Rented and not given back here, so the switch itself has to return it to its pool.
        var aircraft = pools.PlayerPools[0].Rent();

        Switcher.ObservableLoadPlayScene(PlayerDataController.CurrentLevel).Subscribe();
        game.Seconds(1);
        Assert.True(aircraft.IsUnused());
        Assert.Contains(pools.EnemyPools.Values, pool => pool.List.Count > 0);

        Switcher.ObservableLoadScene(SceneEnum.MenuScene).Subscribe();
        game.Seconds(1);
        Assert.All(pools.EnemyPools.Values, pool => Assert.Empty(pool.List));
    }

    /// <summary>
    /// The mode survives the retry. Campaign and Endless arrive with a popup open, Challenge with
    /// none, hence the null type.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Campaign, SceneEnum.WorldMapScene, typeof(CampaignScreenPopup))]
    [InlineData(PlayMode.Endless, SceneEnum.MenuScene, typeof(EndlessInfoPopup))]
    [InlineData(PlayMode.Challenge, SceneEnum.ChallengeMapScene, null)]
    public void RetryGoesBackToWhereTheModeIsStarted(PlayMode mode, SceneEnum scene, Type? popup)
    {
        using var game = TestGame.Start(BareScenes.Use);
        Mode.Value = mode;

        BuiltInEvent.PublishEvent(BuiltInEventEnum.Retry);
        game.Until(() => !Switcher.IsSwitching);

        Assert.Equal((scene, mode, popup), (game.Scene, Mode.Value, CurrentScene.Instance?.CurrentPopup?.GetType()));
    }

    [Theory]
    [InlineData(0, SceneEnum.WorldMapScene)]
    [InlineData(40, SceneEnum.ChallengeMapScene)]
    public void ALockedModeOffersTheCampaignInstead(int stagesCleared, SceneEnum arrival)
    {
        using var game = TestGame.Start(Save.WithStagesCleared(stagesCleared), BareScenes.Use);
        CurrentScene.Instance!.Object.Add(
            new SceneObject(
                "Challenge",
                new Image(),
                new Button(),
                new LoadSceneButton { SceneEnum = SceneEnum.ChallengeMapScene }
            )
        );
        game.Frame();

        game.Press("Challenge");
        // With no stages cleared the button opens a dialog, and its Ok leads to the campaign map.
        // With 40 cleared the button goes straight to the challenge map, and the visit is
        // recorded.
        if (stagesCleared == 0)
            game.Press("Ok");
        game.Seconds(1);

        Assert.Equal(arrival, game.Scene);
        Assert.Equal(stagesCleared > 0, PlayerDataController.PlayerDailyData.VisitChallengeMode);
    }
}
