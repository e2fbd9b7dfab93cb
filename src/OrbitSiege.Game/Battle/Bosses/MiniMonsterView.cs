namespace OrbitSiege;

/// <summary>A mini-boss: its script starts when its entry ends, and it dies at once.</summary>
public sealed class MiniMonsterView : BaseMonsterView
{
    /// <summary>The small health bar, which the first hit shows.</summary>
    public SpriteScaleBinding? HealthBinding { get; init; }

    /// <summary>Its kills count as big enemies' too.</summary>
    public bool IsBigEnemy { get; init; } = true;

    public override void OnRent()
    {
        base.OnRent();
        HealthBinding?.Object.Active = false;
    }

    protected override void OnFinishAppearance() => StartBehaviour();

    protected override void UpdateHp(int current, int startHp)
    {
        HealthBinding?.Object.Active = true;
        HealthBinding?.OnChanged(Maths.Divide(current, startHp));
    }

    protected override void OnHpZero()
    {
        base.OnHpZero();
        DestroyView();
    }

    protected override void LogOnAnEnemyDied()
    {
        base.LogOnAnEnemyDied();
        if (!IsBigEnemy)
            return;
        PlayerDataController.PlayerData.CountQuest(QuestEnum.KillBigEnemy);
        PlayerDataController.Save();
    }
}
