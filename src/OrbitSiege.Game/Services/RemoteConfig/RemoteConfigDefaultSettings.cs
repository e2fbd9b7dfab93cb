namespace OrbitSiege;

/// <summary>The balance values as the content gives them. Each bears the name of the remote key that overrides it.</summary>
public class RemoteConfigDefaultSettings
{
    private const int Version = 110;
    private const int LastFasterLevel = 50;

    public int version { get; set; } = Version;

    public int ab_profile { get; set; }

    public int user_group { get; set; }

    public bool tutorial_enable { get; set; } = true;

    /// <summary>By <see cref="OtherConfigScaleType"/>.</summary>
    [Entries(typeof(OtherConfigScaleType))]
    public List<float> other_scales { get; set; } = [];

    /// <summary>By <see cref="DamageScaleType"/>.</summary>
    [Entries(typeof(DamageScaleType))]
    public List<float> damage_scales { get; set; } = [];

    /// <summary>Seconds, by <see cref="EffectTimerType"/>.</summary>
    [Entries(typeof(EffectTimerType))]
    public List<float> effect_timers { get; set; } = [];

    /// <summary>The aircraft that a dropped item may lend to the player.</summary>
    [Entries]
    public List<int> SwitchRandomIds { get; set; } = [];

    public bool interstitial_ads { get; set; }

    public float global_damage_scale { get; set; } = 1;

    /// <summary>The share of the base damage that each level adds.</summary>
    public float level_up_damage_rate { get; set; } = 0.08f;

    /// <summary>The share of the base damage that each star adds.</summary>
    public float start_up_damage_rate { get; set; } = 0.5f;

    /// <summary>The share of the damage that each power-up adds.</summary>
    public float damage_level_add { get; set; } = 0.2f;

    /// <summary>How many stages each endless wave counts as.</summary>
    public float endless_hp_scale { get; set; } = 2;

    /// <summary>Per cent for each level.</summary>
    public int level_up_fire_speed_increase { get; set; } = 2;

    /// <summary>The base hit points that each stage adds.</summary>
    public int enemy_hp_add_unit { get; set; } = 60;

    public int enemy_start_hp { get; set; } = 50;

    /// <summary>How many stages further on each <see cref="DifficultyMode"/> counts as.</summary>
    [Entries(typeof(DifficultyMode))]
    public int[] hp_mode_add_levels { get; set; } = [0, 10, 20];

    /// <summary>The stage that each challenge counts as.</summary>
    public int[] challenge_mode_add_level { get; set; } = [6, 15, 30];

    public int aircraft_unlock_bonus_power { get; set; } = 20;

    public int aircraft_level_up_bonus_power { get; set; } = 5;

    /// <summary>Lets enemies that are immune while they appear be hit all the same.</summary>
    public bool turn_off_shield { get; set; }

    public Dictionary<int, int> plane_override_base_power { get; set; } = [];

    public Dictionary<int, int> plane_override_unit_price { get; set; } = [];

    public Dictionary<int, float> plane_override_fire_rate { get; set; } = [];

    public Dictionary<int, float> plane_override_bullet_speed { get; set; } = [];

    /// <summary>The speed of fire at a level, in per cent.</summary>
    public int GetSpeedIncrease(int level) => level_up_fire_speed_increase * Math.Min(level, LastFasterLevel) + 100;

    /// <summary>A copy that shares nothing, without the overrides for single aircraft: only remote values set those.</summary>
    public RemoteConfigSettings Clone()
    {
        var copy = Json.Read<RemoteConfigSettings>(Json.Write(this));
        copy.version = Version;
        copy.plane_override_base_power.Clear();
        copy.plane_override_unit_price.Clear();
        copy.plane_override_fire_rate.Clear();
        copy.plane_override_bullet_speed.Clear();
        return copy;
    }
}

/// <summary>The balance values in force: the content's, overwritten by remote ones.</summary>
public sealed class RemoteConfigSettings : RemoteConfigDefaultSettings;

public enum OtherConfigScaleType
{
    Hp = 0,
    FireRate = 1,
    PlaneMove = 2,
}

public enum DamageScaleType
{
    Rocket = 0,
    Ultimate = 1,
    Shuriken = 2,
}

public enum EffectTimerType
{
    Ultimate = 0,
    ShieldTime = 1,
    MagneticTime = 2,
    RevivalShieldTime = 3,
    SwitchPlane = 4,
}
