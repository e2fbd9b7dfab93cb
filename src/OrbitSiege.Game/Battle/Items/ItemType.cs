namespace OrbitSiege;

/// <summary>What an enemy can drop.</summary>
public enum ItemType
{
    None = 0,
    Gold = 1,
    Magnetic = 2,
    Rocket = 3,
    Shield = 4,
    Ultimate = 5,
    PowerUp = 6,
    Medal = 7,
    CricleBullet = 8,
    SwitchPlane = 9,
}
