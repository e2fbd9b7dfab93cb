namespace OrbitSiege;

/// <summary>Weapons that are set up, fired and stopped together, each by its own timer.</summary>
public sealed class WeaponGroup : QuillComponent
{
    public List<WeaponView> Weapons { get; set; } = [];

    public WeaponView GetWeapon(int index) => Weapons[index];

    /// <summary>Gives every weapon the whole damage.</summary>
    public void SetUp(BaseCharacterView? owner, int planeDamage) =>
        Weapons.ForEach(weapon => weapon.SetUp(owner, planeDamage));

    /// <summary>Shares the damage among the weapons and those linked to them.</summary>
    public void SetUpGroup(BaseCharacterView? owner, int baseDamage)
    {
        var total = Weapons.Sum(weapon => weapon.DamageScale + weapon.Others.Sum(other => other.DamageScale));
        Weapons.ForEach(weapon => weapon.SetUpGroup(owner, baseDamage, total));
    }

    public void SetScale(float fireRateScale, float bulletSpeedScale) =>
        Weapons.ForEach(weapon => weapon.SetFireRateScale(fireRateScale, bulletSpeedScale));

    public void FireConstant() => Weapons.ForEach(weapon => weapon.FireConstant());

    public void FireOneShot() => Weapons.ForEach(weapon => weapon.FireOneShot());

    public void Fire() => FireOneShot();

    /// <summary>The completion stream of one cycle of every weapon.</summary>
    public Observable<Unit> IOFireOneShot() => Streams.AllOf(Weapons.Select(weapon => weapon.IOFireOneShot()));

    public void StopFire() => Weapons.ForEach(weapon => weapon.StopFire());

    public void Validate() => Weapons.ForEach(weapon => weapon.Validate());

    public bool AnyNull(string listName) => Weapons.AnyNull(listName, this);

    /// <summary>For authoring: takes the weapons on the group's children.</summary>
    public void LoadChildren() => Weapons = [.. Object.Children.SelectMany(child => child.FindAll<WeaponView>())];

    /// <summary>For authoring: links the other weapons to the first, if their timers are all the same.</summary>
    public void Group()
    {
        if (Weapons is not [var first, .. var others])
            return;
        var stray = Weapons.FindIndex(weapon => weapon.WeaponTimerComponentData != first.WeaponTimerComponentData);
        if (stray >= 0)
        {
            Run.Log.Info($"Not the same at {stray}");
            return;
        }
        others.ForEach(other => other.Others = []);
        (first.Others, Weapons) = (others, [first]);
    }
}

/// <summary>The weapons of one phase of a boss.</summary>
/// <param name="NodeWeaponGroup">Those that its script fires one cycle at a time.</param>
public sealed record PhaseWeapon(WeaponGroup? NodeWeaponGroup, WeaponGroup? ConstantWeaponGroup);
