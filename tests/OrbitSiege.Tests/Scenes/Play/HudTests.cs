/*
 * Checks what the battle screen shows while a quiet battle runs: the wave counter, boss bar,
 * flying medals, shield, steering hint, background and camera shake. Each test starts a battle of
 * SmallWave on its own TestGame, causes one event directly or by input, and then steps time to see
 * the display follow. Hud reads PlayScene.Instance, so it is of use only after StartQuietBattle.
 */
namespace OrbitSiege.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private static PlayScene Hud => PlayScene.Instance!;

    /// <summary>
    /// An expression body, so TestWave.Of runs anew on each read, also for the two waves of one
    /// battle.
    /// </summary>
    private static DriftlightWave SmallWave => TestWave.Of(TestWave.Enemy(3.5f, 6));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWaveCounterStopsAtTheLastWave()
    {
        _game.StartQuietBattle(SmallWave, SmallWave);
        var counter = _game.Find("WaveCount").Get<Label>();
        Assert.Equal("WAVE 1/2", counter.Text);
        // The battle is won on its second and last wave, where a counter that simply went on would
        // read 3/2.
        _game.WinBattle();
        Assert.Equal("WAVE 2/2", counter.Text);
    }

    [Fact]
    public void TheBossBarShowsItsPhasesAndGoesWithTheLastHitPoint()
    {
        _game.StartQuietBattle(SmallWave);
        var bar = Hud.HealthBar;
        // With phase 1 of 3, the fill takes Colors[2] and the layer for the next phase Colors[1].
        // Three phase backgrounds are active but only two phase marks.
        bar.SetPhase(1, 3);
        bar.Set(250, 500);

        Assert.Equal((0.5f, "250/500", true), (bar.ImgProgress.FillAmount, bar.TxtProgress.Text, bar.Object.Active));
        Assert.Equal((bar.Colors[1], bar.Colors[2]), (bar.ImgProgressNext.Color, bar.ImgProgress.Color));
        Assert.Equal((3, 2), (bar.BgPhaseHps.Count(it => it.Active), bar.PhaseHps.Count(it => it.Active)));
        bar.Set(0, 500);
        Assert.False(bar.Object.Active);
    }

    [Fact]
    public void OnlyMedalsFlyToTheirCounterAndTheirIconsAreReused()
    {
        _game.StartQuietBattle(SmallWave);
        Hud.StartItemEatEffect(ItemType.Gold, Vector3.Zero);
        Assert.Empty(Hud.PaginationContainer.Children);

        // The second round repeats the first: Assert.Single fails if another icon was added
        // instead of the idle one being used again.
        for (var medal = 0; medal < 2; medal++)
        {
            Hud.StartItemEatEffect(ItemType.Medal, new Vector3(-2, -4, 0));
            // At this moment the icon has reached the counter but is still active. It must switch
            // off within the next 0.3 seconds, before the next medal starts.
            _game.Seconds(1.05);
            var icon = Assert.Single(Hud.PaginationContainer.Children);
            Assert.True(icon.Active);
            Assert.InRange(Vector3.Distance(icon.Position, _game.Find("Medal/Icon").Position), 0, 0.01);
            _game.Until(() => !icon.Active, withinSeconds: 0.3);
        }
    }

    [Fact]
    public void AShieldShowsItsGaugeUntilItTakesAHitWithAFlash()
    {
        _game.StartQuietBattle(SmallWave);
        _game.Waves.TriggerItem(ItemType.Shield, 1);
        _game.Seconds(0.5);
        Assert.True(_game.IsVisible("ShieldGauge"));

        _game.Aircraft.GetHit(1);
        _game.Frames(3);
        Assert.Equal((false, true), (_game.IsVisible("ShieldGauge"), _game.IsVisible("ShieldFlash")));
        _game.Seconds(1);
        // Reads the flash's own Active flag, so the flash must still exist under the readouts but
        // be switched off.
        Assert.False(_game.Find("Readouts").FindChild("ShieldFlash")!.Active);
    }

    [Theory]
    [InlineData(TutorialAction.FinishWave0, true)]
    [InlineData(TutorialAction.Done, false)]
    public void OnlyTheFirstBattleShowsHowToSteerAndOnlyUntilADrag(TutorialAction step, bool isShown)
    {
        _game.Player.CurrentTutorial.Value = step;
        _game.StartQuietBattle(SmallWave);
        // A press without movement must leave the hint in place. Only the drag below, 70 units to
        // the left, takes it away.
        _game.Press(new Vector2(270, 200));
        _game.Seconds(0.5);
        Assert.Equal(isShown, _game.IsVisible("GuideHand"));

        _game.Drag(new(270, 200), new(200, 200));
        _game.Seconds(0.5);
        Assert.False(_game.IsVisible("SteeringHint"));
    }

    [Fact]
    public void SceneryComesRoundAgainButCloudsEndWithTheVictory()
    {
        _game.StartQuietBattle(SmallWave);
        var background = BackGroundController.instance!;
        // Assert.Single returns the one active layer and fails if there are none or several, so
        // the scenery checked is what the player sees.
        var scenery = Assert.Single(background.AsteroidControllers, layer => layer.Object.Active).Object.Children;
        var clouds = background.CloudController!.Object.Children;
        _game.Seconds(10);
        // After ten seconds no cloud may be below EndPos: during the battle, those that reach the
        // end have to come round again.
        Assert.All(clouds, cloud => Assert.True(cloud.Active && cloud.Position.Y >= background.CloudController.EndPos));

        _game.WinBattle();
        _game.Until(() => !clouds.Any(cloud => cloud.Active), withinSeconds: 5);
        Assert.All(scenery, piece => Assert.True(piece.Active));
    }

    [Fact]
    public void EveryShakeMovesTheViewAndComesToRest()
    {
        _game.StartQuietBattle(SmallWave);
        foreach (var key in Enum.GetValues<CameraShakeEnum>())
        {
            CameraShake.Instance!.ShakeCamera(key);
            _game.Frames(3);
            Assert.Equal(key != CameraShakeEnum.NoneShake, Run.Camera.ShakeOffset != Vector2.Zero);
            // Waits for rest before the next key, or the remainder of one shake could pass for the
            // start of another.
            _game.Until(() => Run.Camera.ShakeOffset == Vector2.Zero, withinSeconds: 3);
        }
    }
}
