namespace OrbitSiege;

/// <summary>The head-up display that the running battle drives.</summary>
public sealed class PlayScene : BattleHud
{
    public static PlayScene? Instance => Sole<PlayScene>.Value;

    /// <summary>Shows one slot for each power-up level that can be reached.</summary>
    public required IndexBindingSetActiveList PowerUpList { get; init; }

    protected override void Register()
    {
        base.Register();
        HideIntroAndHealthBar();
        Sole<PlayScene>.Value = this;
        PowerUpList.OnChanged(PlayerDataController.PlayerData.MaxPowerUp());
        OnEvent<ClearScreenEvent>().Subscribe(_ => ClearScreen()).DisposeWith(this);
    }
}
