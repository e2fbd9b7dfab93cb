/*
 * Forwards each read to PlayerDataController, KernelRoot or DatabaseLoader and caches nothing, so
 * a view sees whatever object they hold at that moment.
 */
namespace OrbitSiege;

/// <summary>The game's view base, with shortcuts to what nearly every view reads.</summary>
public class DriftlightView : ResetVelbo
{
    protected static ReactivePlayerData PlayerData => PlayerDataController.PlayerData;

    protected static ReactivePlayerDailyData PlayerDailyData => PlayerDataController.PlayerDailyData;

    protected static ReactiveSessionData SessionData => PlayerDataController.SessionData;

    protected static ReactiveWaveSessionData WaveSessionData => PlayerDataController.WaveSessionData;

    /// <summary>
    /// KernelRoot sets its instance while it registers, so read this from OnKernelLoaded onwards,
    /// not from Register.
    /// </summary>
    protected static UI_DialogController DialogController => KernelRoot.Instance.DialogController;

    protected static DriftlightSettings DriftlightSettings => DatabaseLoader.DriftlightSettings;

    public override void ResetMono() { }
}
