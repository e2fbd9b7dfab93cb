/*
 * Maps the game's sound and music identifiers to clip keys and packs both maps into one audio
 * library. Two tables, filled once when the class is first used, hold the pairs, and the library
 * is derived from them whenever it is asked for. Callers such as the box, card and prize builders
 * name only a SoundEnum value, so a clip can be swapped here without touching them. An identifier
 * that has no entry in its table gets no item in the library.
 */
namespace OrbitSiege.Scenes;

/// <summary>The clip that each sound and each piece of music stands for. How loud a clip is, its recipe says.</summary>
public static class Sounds
{
    /// <summary>
    /// Computed anew on each read, so two reads give two separate libraries; keep the result if
    /// identity matters. It yields one item per table entry, so identifiers that share a clip key
    /// still get an item each. Static initialisers run from top to bottom: were this given an
    /// initialiser in its present place, above the tables, both would still be null and Select
    /// would throw.
    /// </summary>
    public static AudioLibrary Library =>
        new(
            [.. Effects.Select(entry => new SoundItem(entry.Key, entry.Value))],
            [.. Music.Select(entry => new MusicItem(entry.Key, entry.Value))]
        );

    /// <summary>
    /// The indexer form of the initialiser lets a repeated key silently replace the earlier value,
    /// where Add would throw, so look for an existing entry before adding one. Looking up an absent
    /// key with the indexer throws KeyNotFoundException.
    /// </summary>
    public static IReadOnlyDictionary<MusicEnum, string> Music { get; } =
        new Dictionary<MusicEnum, string>
        {
            [MusicEnum.MainMenu] = "music/main_menu",
            [MusicEnum.GamePlay] = "music/game_play",
            [MusicEnum.Boss] = "music/boss",
        };

    /// <summary>
    /// Several sounds may share a clip, so the table can't be inverted: GameClear, GameFinish,
    /// GameNewBest and AudioGetReward2 all lead to "ui/prize". Changing one entry leaves the others
    /// that share its clip as they were, while changing the clip itself is heard in them all. For
    /// example, a box that opens plays box_wind_effect at 0 s, which is "ui/box_charge", and
    /// box_explosion at 1.35 s, which is "ui/box_burst", the clip that SpecialBomb uses too. As in
    /// the music table, a repeated key overwrites without an error.
    /// </summary>
    public static IReadOnlyDictionary<SoundEnum, string> Effects { get; } =
        new Dictionary<SoundEnum, string>
        {
            // Controls
            [SoundEnum.ButtonClick] = "ui/click",
            [SoundEnum.PopupShow] = "ui/popup_show",
            [SoundEnum.PopupHide] = "ui/popup_hide",
            [SoundEnum.TimeTick] = "ui/tick",
            [SoundEnum.TimeWarn] = "ui/time_warning",
            // Items and cells
            [SoundEnum.ItemAppear] = "ui/appear",
            [SoundEnum.ItemHit] = "ui/place",
            [SoundEnum.ItemSelect] = "ui/select",
            [SoundEnum.ItemPickUp] = "ui/select",
            [SoundEnum.ItemMove] = "ui/slide",
            [SoundEnum.ItemMoveFail] = "ui/error",
            [SoundEnum.ItemPlace] = "ui/place",
            [SoundEnum.ItemBurst] = "ui/burst",
            [SoundEnum.ItemEliminate] = "ui/burst",
            [SoundEnum.ItemMatch] = "ui/match",
            // Boards
            [SoundEnum.BoardStart] = "ui/start",
            [SoundEnum.BoardClear] = "ui/reward_popup",
            [SoundEnum.BoardFail] = "ui/error",
            [SoundEnum.BoardReload] = "ui/card",
            [SoundEnum.CreateSpecial] = "ui/reward",
            [SoundEnum.SpecialBomb] = "ui/box_burst",
            [SoundEnum.SpecialRainbow] = "ui/reward_popup",
            [SoundEnum.FxCombo] = "ui/combo_1",
            [SoundEnum.FxComboX2] = "ui/combo_2",
            [SoundEnum.FxComboX3] = "ui/combo_3",
            [SoundEnum.FxComboX4] = "ui/combo_4",
            [SoundEnum.FxComboX5] = "ui/combo_5",
            [SoundEnum.FxComboX6] = "ui/combo_6",
            // Results
            [SoundEnum.GameStart] = "ui/start",
            [SoundEnum.GameClear] = "ui/prize",
            [SoundEnum.GameFinish] = "ui/prize",
            [SoundEnum.GameWin] = "ui/victory",
            [SoundEnum.GameLose] = "ui/defeat",
            [SoundEnum.GameOver] = "ui/defeat",
            [SoundEnum.GameNewBest] = "ui/prize",
            [SoundEnum.victory_screen] = "ui/victory",
            [SoundEnum.defeated_screen] = "ui/defeat",
            [SoundEnum.GameWinAddStar] = "ui/star_1",
            [SoundEnum.AddStar1] = "ui/star_1",
            [SoundEnum.AddStar2] = "ui/star_2",
            [SoundEnum.AddStar3] = "ui/star_3",
            // Gains
            [SoundEnum.LevelUpAircraft] = "ui/level_up",
            [SoundEnum.StarCollect] = "ui/purchase",
            [SoundEnum.Score] = "ui/coin",
            [SoundEnum.icon_reward] = "ui/reward",
            [SoundEnum.popup_reward] = "ui/reward_popup",
            [SoundEnum.AudioGetReward2] = "ui/prize",
            // The wheel, cards and boxes
            [SoundEnum.Spinrotale] = "ui/wheel_spin",
            [SoundEnum.lucky_wheel_needle_sound] = "ui/wheel_tick",
            [SoundEnum.pull_card] = "ui/card",
            [SoundEnum.OpenBox] = "ui/box_open",
            [SoundEnum.box_wind_effect] = "ui/box_charge",
            [SoundEnum.box_explosion] = "ui/box_burst",
            // Fire and hits
            [SoundEnum.gun_shot] = "battle/gun",
            [SoundEnum.laser_bullet] = "battle/laser",
            [SoundEnum.magic_missile] = "battle/plasma",
            [SoundEnum.energy_beam_A3] = "battle/beam",
            [SoundEnum.rocket_missile] = "battle/rocket",
            [SoundEnum.bullet_enemy] = "battle/enemy_shot",
            [SoundEnum.bullet_hit_body] = "battle/hit",
            [SoundEnum.electric_impact] = "battle/zap",
            // Explosions
            [SoundEnum.Explosion_bullet_player] = "battle/shot_burst",
            [SoundEnum.Explosion_rocket_missile] = "battle/rocket_burst",
            [SoundEnum.Explosion_enemy] = "battle/explosion",
            [SoundEnum.Explosion_minimonster] = "battle/explosion_large",
            [SoundEnum.black_hole_blast] = "battle/explosion_huge",
            [SoundEnum.rock_cracking] = "battle/rock",
            [SoundEnum.Die_aircraft] = "battle/aircraft_lost",
            // Pick-ups
            [SoundEnum.Eat_gold] = "battle/coin",
            [SoundEnum.Eat_item] = "battle/pick_up",
            [SoundEnum.Skill0] = "battle/shield",
            [SoundEnum.Skill1] = "battle/ultimate",
            [SoundEnum.Skill2] = "battle/transform",
            // Comings and goings
            [SoundEnum.getreadly_sfx] = "battle/get_ready",
            [SoundEnum.sound_star_wave] = "battle/wave_start",
            [SoundEnum.warning_sfx] = "battle/alarm",
            [SoundEnum.ealge_sound] = "battle/screech",
            [SoundEnum.monster_roar] = "battle/roar",
            [SoundEnum.big_monster_roar] = "battle/roar_large",
            [SoundEnum.Android_go] = "battle/drone_launch",
            [SoundEnum.Aicraft_end_fly] = "battle/fly_away",
        };
}
