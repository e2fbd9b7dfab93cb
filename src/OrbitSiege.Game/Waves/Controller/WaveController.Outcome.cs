namespace OrbitSiege;

// The end of a wave, the victory, and the aircraft's death.
public sealed partial class WaveController
{
    /// <summary>The music's volume under the banner of a victory or a defeat.</summary>
    internal const float OutcomeVolume = 0.5f;

    private const float MourningSeconds = 1.5f;

    /// <summary>The aircraft has been destroyed. After a moment it is revived, or the battle controller decides.</summary>
    public void Lose()
    {
        Pausable = false;
        After(MourningSeconds, SettleDeath);
    }

    public void Revival()
    {
        Pausable = true;
        StartForBattle(SpawnPlane(revival: true));
        TriggerTopShield(RemoteConfigController.GetValue(EffectTimerType.RevivalShieldTime));
        DriftlightAnalyticsLog.LogDebugWavePlayerRevival();
    }

    private void SettleDeath()
    {
        // The last shots may have won the battle meanwhile, and then the win stands.
        CheckFinishWave();
        if (GameRoot.GameFinish)
            return;
        if (
            PlayerData.CurrentTutorial.Value == TutorialAction.FinishWave0
            || SessionData.PlayMode.Value == PlayMode.TryIt
        )
        {
            Revival();
            return;
        }
        DriftlightAnalyticsLog.LogOnMissionFailed(_timeStart);
        Publish(new PlayerDestroyedEvent());
    }

    private void FinishWave()
    {
        ForgetEnemies();
        WaveFinished = true;
        var total = _level?.TotalWave ?? 0;
        WaveSessionData.CurrentWave.Value = Math.Min(WaveSessionData.CurrentWave.Value + 1, total);
        if (WaveSessionData.CurrentWave.Value < total)
            GameRoot?.OnFinishWave();
        else
            StartForBattle(Win());
    }

    private Routine Win()
    {
        UIDebugLog.Log("win");
        (GameRoot.GameFinish, Pausable) = (true, false);
        RxAudioManager.SetVolume(OutcomeVolume);
        PlayerRoot.Clear();
        PlayerRoot.StopFiring();
        DestroyProjectileAndStopFiring();
        PoolManager.GetItemPool(ItemType.Gold)?.DestroyAll();

        yield return Wait.For(PlayScene.Instance?.RxVictory.IO_AnimatorInThenOut() ?? Streams.Done);
        DriftlightAnalyticsLog.LogOnMissionFinish(_timeStart);
        WaveDisposable.Clear();

        // The end of the exit is what finishes the mission, and an aircraft that is down flies none.
        if (PlayerRoot.Object.Active)
            PlayerRoot.PlaneTranformAnimator.Animator.Trigger("finish");
        else
            Publish(new MissionFinishedEvent());
    }
}
