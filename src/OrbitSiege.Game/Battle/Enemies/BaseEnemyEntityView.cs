namespace OrbitSiege;

public abstract class BaseEnemyEntityView : BaseCharacterView
{
    /// <summary>The enemy's hit points, as a multiple of the level's base.</summary>
    public float HpScale { get; set; }

    public void SetupHpScale(int scaleHp) => HpScale = scaleHp;
}
