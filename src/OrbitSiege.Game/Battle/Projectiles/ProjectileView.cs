namespace OrbitSiege;

public class ProjectileView : BasePoolItem
{
    public int Damage { get; set; }
}
