/*
 * Carries a battle from fighting to its end, with _phase deciding which requests still count.
 * Pause and resume act only while fighting; a death either waits for an answer to the revival
 * offer or ends the battle. Defeat, surrender, quitting and victory go through TryEnd, which
 * admits the first and stops the wave. A victory then pays through BattleRewards and shows its
 * popup, whereas a defeat, and an endless run however it ends, is settled in ShowGameOverScreen,
 * which moves the phase on to Over.
 */
namespace OrbitSiege;

// Pauses, revivals and the ways in which a battle ends. It has one outcome, whatever messages follow it.
public sealed partial class GameRoot
{
    /// <summary>
    /// StartLevel sets it to Fighting. Until then it is Over, the enum's zero value, so requests to
    /// pause or end are turned away.
    /// </summary>
    private Phase _phase;

    private enum Phase
    {
        Over,
        Fighting,
        AwaitingRevival,

        /// <summary>Decided, but not paid yet.</summary>
        Ending,
    }

    public void Defeated()
    {
        if (!TryEnd())
            return;
        RxAudioManager.SetVolume(WaveController.OutcomeVolume);
        // With no play screen there is no banner to wait for, and Streams.Done takes its place so
        // that the game over screen still follows.
        var banner = PlayScreen?.RxDefeated.IO_AnimatorInThenOut() ?? Streams.Done;
        WaveController.StartForBattle(Wait.For(banner).Then(ShowGameOverScreen));
    }

    /// <summary>Pays what a lost battle is worth, and shows it.</summary>
    public void ShowGameOverScreen()
    {
        if (_phase == Phase.Over)
            return;
        _phase = Phase.Over;
        AdsManager.OfferInterstitial($"game_over_{Mode}");
        switch (Mode)
        {
            case PlayMode.Campaign or PlayMode.Challenge:
                // These modes make no payment for a loss, so the popup gets an empty list.
                ShowGameOver([]);
                break;
            case PlayMode.Endless:
                ShowGameOver(BattleRewards.PayEndlessRun());
                break;
            case PlayMode.Boss:
                ShowGameOver(BattleRewards.PayBossDefeat());
                break;
            case PlayMode.TryIt:
                Publish(new RequestScreenCommand { RequestScreenType = typeof(GameOverScreen) });
                break;
            case PlayMode.Test:
                WaveController.ClearWave();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(PlayMode), Mode, null);
        }

        static void ShowGameOver(List<Product> rewards) => Popups.ShowPopup<GameOverPopup>().ShowReward(rewards);
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Published and not called directly, so Pause still applies its own checks on the phase
        // and on a scene switch.
        if (!hasFocus && WaveController.Playing && WaveController.Pausable && IsFightInView())
            Publish(new PauseGameEvent());
    }

    /// <summary>In the play scene, with no popup over it.</summary>
    private static bool IsFightInView() =>
        SceneSwicher.CurrentSceneEnum == SceneEnum.PlayScene && CurrentScene.Instance is { CurrentPopup: null };

    private static void Leave(SceneEnum scene, Action? then = null) =>
        SceneSwicher.Instance.ObservableLoadScene(scene).Subscribe(_ => then?.Invoke());

    private static void CloseAndRun()
    {
        CurrentScene.Instance?.CloseCurrentPopup();
        WaveController.Resume();
    }

    private static void ShowVictory(List<ClaimedProduct> rewards, bool? isNew = null)
    {
        var popup = Popups.ShowPopup<VictoryPopup>();
        // A challenge passes no isNew, and the popup's campaign part is then left alone.
        popup.ShowReward(rewards);
        if (isNew is not null)
            popup.CampaignMode.SetupForNewMode(isNew.Value);
    }

    private void Pause()
    {
        if (_phase != Phase.Fighting || SceneSwicher.Instance.IsSwitching)
            return;
        Popups.ShowPopup<PausePopup>();
        WaveController.Pause();
    }

    private void Resume()
    {
        // While a revival is on offer this does nothing, so the battle stays paused until Revive
        // or Surrender answers.
        if (_phase == Phase.Fighting)
            CloseAndRun();
    }

    private void OfferRevival()
    {
        DriftlightAnalyticsLog.LogDebugWavePlayerDead();
        // With a limit of 1, a ReviveTime of 0 brings the offer and a ReviveTime of 1 goes
        // straight to defeat.
        if (WaveSessionData.ReviveTime.Value >= DriftlightSettings.MaxRevival)
        {
            Defeated();
        }
        else if (_phase == Phase.Fighting)
        {
            _phase = Phase.AwaitingRevival;
            WaveController.Pause();
            Popups.ShowPopup<RevialPopup>();
        }
    }

    private void Revive()
    {
        if (_phase != Phase.AwaitingRevival)
            return;
        _phase = Phase.Fighting;
        CloseAndRun();
        WaveController.Revival();
    }

    private void Surrender()
    {
        if (_phase != Phase.AwaitingRevival)
            return;
        // The phase is still AwaitingRevival here, which TryEnd accepts, so Defeated goes through.
        CloseAndRun();
        Defeated();
    }

    private void Quit()
    {
        if (!TryEnd())
            return;
        DriftlightAnalyticsLog.LogQuitGame();
        LeaveBattle();
    }

    /// <summary>Out of a battle that has ended unwon; an endless run still pays what it reached.</summary>
    /// <param name="then">Runs once the player is where the battle leaves them.</param>
    private void LeaveBattle(Action? then = null)
    {
        if (Mode == PlayMode.Endless)
        {
            ShowGameOverScreen();
            // No scene is loaded on this path, so the callback runs as soon as the game over
            // screen has been asked for.
            then?.Invoke();
        }
        else
        {
            Leave(Mode == PlayMode.TryIt ? SceneEnum.UpgradeScene : SceneEnum.MenuScene, then);
        }
    }

    private void FinishMission()
    {
        if (!TryEnd())
            return;
        RxAudioManager.StopMusic();
        // An endless run is left out because ShowGameOverScreen makes its own interstitial offer,
        // and a second would follow at once.
        if (Mode is not (PlayMode.TryIt or PlayMode.Endless))
            AdsManager.OfferInterstitial($"victory_{Mode}");
        switch (Mode)
        {
            case PlayMode.Campaign:
                ShowVictory(BattleRewards.PayCampaignVictory(out var isNewStar), isNewStar);
                break;
            case PlayMode.Challenge:
                ShowVictory(BattleRewards.PayChallengeVictory());
                break;
            case PlayMode.Boss:
                ShowVictory(BattleRewards.PayBossVictory(out var isFirstWin), isFirstWin);
                break;
            case PlayMode.Endless:
                ShowGameOverScreen();
                break;
            case PlayMode.TryIt:
                Leave(SceneEnum.UpgradeScene);
                break;
            // A Test battle matches no case and ends quietly; a mode not handled above throws.
            case not PlayMode.Test:
                throw new ArgumentOutOfRangeException(nameof(PlayMode), Mode, null);
        }
    }

    /// <returns>False when the battle has its outcome already.</returns>
    private bool TryEnd()
    {
        if (_phase is not (Phase.Fighting or Phase.AwaitingRevival))
            return false;
        _phase = Phase.Ending;
        (WaveController.Playing, WaveController.Pausable, WaveController.WaveFinished) = (false, false, true);
        // The battle may be ending from a pause, as when the player quits or surrenders, so the
        // pause is lifted before the wave is cleared.
        WaveController.Resume();
        WaveController.ClearWave();
        return true;
    }
}
