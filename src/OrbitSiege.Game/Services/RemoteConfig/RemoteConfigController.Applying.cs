/*
 * Carries remote configuration values into the state the game reads, once at registration with the
 * values kept from the last run and again when a fetch completes. Level replacements from the
 * profile's folder are loaded first, because a remote document may then overwrite them. Whole
 * documents go next into nullable shared slots, and single balance values last into one settings
 * object that lives for the run. Repeated passes write to that same object, so a value applied
 * earlier stays until another replaces it.
 */
using static OrbitSiege.RemoteConfigKey;

namespace OrbitSiege;

public sealed partial class RemoteConfigController
{
    /// <summary>
    /// Shared by the level replacements, the game play settings and the shop items, despite its
    /// wording.
    /// </summary>
    private const string DocumentComplaint = "RemoteLevelReplaces Parse error";

    private static string Version => typeof(RemoteConfigController).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Applies the active values. A key with none leaves its setting as it was, and so does a balance value that is no
    /// good.
    /// </summary>
    public static void LoadRemoteGameSettings()
    {
        LoadProfileLevelReplacements();
        ApplyDocuments();
        ApplyBalance(RemoteGameSettings);
        AnalyticsController.SetUserProperties(nameof(user_group), $"{Version}_{RemoteGameSettings.user_group}");
    }

    // Unlike the assets, these do not fall back on profile 0.
    private static void LoadProfileLevelReplacements()
    {
        // The key's own name ends the path, so renaming the enum member would also move the
        // resource: profile 2 reads "Profile2/level_replace_collection".
        var resource = FormattableString.Invariant(
            $"{DatabaseLoader.ModuleFolder}/Profile{ABTestingProfile()}/{level_replace_collection}"
        );
        try
        {
            // A missing resource leaves the collection untouched, whereas a damaged one clears it
            // below.
            if (Run.Resources.Exists(resource))
                LevelReplaceCollection = Run.Resources.Read<LevelReplaceCollection>(resource);
        }
        catch (InvalidDataException damage)
        {
            Run.Log.Error(damage.Message);
            LevelReplaceCollection = null;
        }
    }

    // A document that cannot be used is dropped, so that the content's own serves again, as it will in the next run.
    // The level replacements fall back on the profile's instead, which were read just before.
    private static void ApplyDocuments()
    {
        // Has no refusal action, unlike the documents below, since clearing the slot would lose
        // the profile's replacements.
        GetValue(level_replace_collection)
            .Apply(
                value => LevelReplaceCollection = value.ToRecord<LevelReplaceCollection>(RemoteDocumentRules.IsSound),
                DocumentComplaint
            );
        // The type argument picks the matching rule. A row that takes 3 from 2 reward groups fails
        // it, and one bad row refuses the whole document.
        GetValue(remote_reward_database)
            .Apply(
                value => RemoteRewardDatabase = value.ToRecord<RemoteRewardDatabase>(RemoteDocumentRules.IsSound),
                "RemoteRewardDatabase Parse error",
                refused: () => RemoteRewardDatabase = null
            );
        // Checked before conversion, which copies the drop lists and adds the content's wave
        // matrices.
        GetValue(game_play_settings)
            .Apply(
                value =>
                    RemoteGamePlaySetting = value
                        .ToRecord<RemoteGamePlaySettings>(RemoteDocumentRules.IsSound)
                        .ToGamePlaySettings(),
                DocumentComplaint,
                refused: () => RemoteGamePlaySetting = null
            );
        // An empty shop is refused too, as is one with a single unsound offer.
        GetValue(shop_items)
            .Apply(
                value => RemoteShopItemCollection = value.ToRecord<ShopItemCollection>(RemoteDocumentRules.IsSound),
                DocumentComplaint,
                refused: () => RemoteShopItemCollection = null
            );
    }

    private static void ApplyBalance(RemoteConfigSettings to)
    {
        Apply(user_group, value => to.user_group = value.ToInt());
        Apply(interstitial_ads, value => to.interstitial_ads = value.ToBoolean());
        Apply(tutorial_enable, value => to.tutorial_enable = value.ToBoolean());
        // Profile lookups read the key itself and a developer's override first, so this copy does
        // not decide which folder is used.
        Apply(ab_profile, value => to.ab_profile = value.ToInt());
        Apply(enemy_hp_add_unit, value => to.enemy_hp_add_unit = value.ToInt());
        Apply(enemy_start_hp, value => to.enemy_start_hp = value.ToInt());
        Apply(aircraft_unlock_bonus_power, value => to.aircraft_unlock_bonus_power = value.ToInt());
        Apply(aircraft_level_up_bonus_power, value => to.aircraft_level_up_bonus_power = value.ToInt());
        Apply(level_up_fire_speed_increase, value => to.level_up_fire_speed_increase = value.ToInt());
        Apply(turn_off_shield, value => to.turn_off_shield = value.ToBoolean());
        Apply(global_damage_scale, value => to.global_damage_scale = value.ToFloat());
        Apply(level_up_damage_rate, value => to.level_up_damage_rate = value.ToFloat());
        Apply(start_up_damage_rate, value => to.start_up_damage_rate = value.ToFloat());
        Apply(damage_level_add, value => to.damage_level_add = value.ToFloat());
        Apply(endless_hp_scale, value => to.endless_hp_scale = value.ToFloat());
        Apply(hp_mode_add_levels, value => to.hp_mode_add_levels = value.ToInts(Count<DifficultyMode>()));
        // Challenges are content rather than an enum, so their number comes from the loaded data.
        Apply(
            challenge_mode_add_level,
            value => to.challenge_mode_add_level = value.ToInts(DataLoader.Challenges.Count)
        );
        // Replaces the whole map instead of merging into it. Cloning the defaults empties these
        // maps, so entries come from remote values alone.
        Apply(plane_override_base_power, value => to.plane_override_base_power = value.ToIntMap());
        Apply(plane_override_unit_price, value => to.plane_override_unit_price = value.ToIntMap());
        // Scales and timers are later indexed by the enum's numeric value, hence one entry per
        // member.
        Apply(other_scales, value => to.other_scales = value.ToFloats(Count<OtherConfigScaleType>()));
        Apply(damage_scales, value => to.damage_scales = value.ToFloats(Count<DamageScaleType>()));
        Apply(effect_timers, value => to.effect_timers = value.ToFloats(Count<EffectTimerType>()));
        Apply(plane_override_fire_rate, value => to.plane_override_fire_rate = value.ToFloatMap());
        Apply(plane_override_bullet_speed, value => to.plane_override_bullet_speed = value.ToFloatMap());

        static void Apply(RemoteConfigKey key, Action<ConfigValue> use) => GetValue(key).Apply(use);

        // Equals the needed list length only while the enum runs from 0 without gaps or
        // duplicates: EffectTimerType, 0 to 4, gives 5.
        static int Count<TIndex>()
            where TIndex : struct, Enum => Enum.GetValues<TIndex>().Length;
    }
}
