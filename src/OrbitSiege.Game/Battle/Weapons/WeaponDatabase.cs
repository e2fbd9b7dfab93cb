namespace OrbitSiege;

/// <summary>The weapons that wave actions lend to enemies.</summary>
public sealed class WeaponDatabase
{
    [Entries]
    public List<WeaponItemDescriptor> Items { get; set; } = [];
}

public sealed class WeaponItemDescriptor
{
    public ActionWeaponEnum Key { get; set; }

    public required ITemplate<WeaponView> Prefab { get; set; }
}

/// <summary>Wave files store the numbers.</summary>
public enum ActionWeaponEnum
{
    Weapon0_speed4 = 0,
    Weapon1_speed8 = 1,
    Weapon2_speed12 = 2,
    Weapon3 = 3,
    Weapon4 = 4,
    Weapon5 = 5,
    Weapon6 = 6,
}
