namespace OrbitSiege;

/// <summary>An enemy that follows a script of its own.</summary>
public abstract class BaseMonsterView : BaseEnemyEntityView
{
    protected override void OnFinishAppearance() { }
}
