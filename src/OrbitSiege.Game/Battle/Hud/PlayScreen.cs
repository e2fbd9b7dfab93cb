/*
 * Forwards its calls to the Hud that it is given, and hides the intro and the boss's health bar
 * whenever OnShow runs.
 */
namespace OrbitSiege;

/// <summary>The battle's head-up display, as a screen.</summary>
public sealed class PlayScreen : BaseScreen
{
    public required BattleHud Hud { get; init; }

    public ReactiveProperty<int> PlaneHp => Hud.PlaneHp;

    public void SetProgress(ItemType itemType, float progress) => Hud.SetProgress(itemType, progress);

    public void ClearScreen() => Hud.ClearScreen();

    protected override void OnShow()
    {
        base.OnShow();
        Hud.HideIntroAndHealthBar();
    }
}
