namespace OrbitSiege.Scenes;

/// <summary>What surrounds a battle. The aircraft, the enemies and their shots are the kernel's, and come from its pools.</summary>
public static class BattleScene
{
    // A shake must never make a shot hard to dodge, so only the end of a life or of a boss has a strong one.
    private static readonly ShakeDescriptor[] Shakes =
    [
        Shake(CameraShakeEnum.NoneShake, magnitude: 0, roughness: 0, seconds: 0),
        Shake(CameraShakeEnum.Shake1, magnitude: 0.5f, roughness: 16, seconds: 0.2f),
        Shake(CameraShakeEnum.Shake2, magnitude: 0.9f, roughness: 14, seconds: 0.35f),
        Shake(CameraShakeEnum.Shake3, magnitude: 1.4f, roughness: 12, seconds: 0.55f),
        Shake(CameraShakeEnum.NormalShake, magnitude: 2.2f, roughness: 13, seconds: 0.55f),
        Shake(CameraShakeEnum.ShakeMiniBossDead, magnitude: 1.8f, roughness: 12, seconds: 0.7f),
        Shake(CameraShakeEnum.BossDieStartShake, magnitude: 1.2f, roughness: 18, seconds: 1.4f) with
        {
            FadeIn = 0.8f,
        },
        Shake(CameraShakeEnum.ExplostionShake, magnitude: 3.4f, roughness: 10, seconds: 1.1f),
    ];

    public static SceneObject Build() =>
        ContentScene(
                SceneEnum.PlayScene,
                popups: [PauseWindow.Template, RevivalWindow.Template, ResultWindows.Victory, ResultWindows.GameOver],
                upperPopups: [],
                SteeringHint.Build(),
                Hud.Build()
            )
            .With(
                Backdrops.Build(),
                new CameraShake { ShakeDescriptors = Shakes },
                new PauseKey(),
                new TexturePreloader(MayDraw)
            );

    /// <summary>
    /// Leaves out the art that a battle does not draw, whose atlases would hold memory for nothing: what opens only
    /// between battles, the bosses of a level that brings none, and the skies and aircraft, of which a battle draws its
    /// own from the first frame.
    /// </summary>
    private static Predicate<string> MayDraw()
    {
        var level = SceneSwicher.Instance.PlayLevel;
        string[] unused =
        [
            "skies/",
            "maps/",
            "shop/",
            "prizes/",
            "brand/",
            "backgrounds/planet-rim",
            .. level?.MayBring(EnemyType.Monster) ?? true ? [] : new[] { "bosses/" },
            .. level?.MayBring(EnemyType.MiniMonster) ?? true ? [] : new[] { "minibosses/" },
        ];
        return key => !unused.Any(key.StartsWith) && !IsAircraft(key);
    }

    // The gear that an aircraft wears lies deeper.
    private static bool IsAircraft(string key) =>
        key.StartsWith("aircraft/", StringComparison.Ordinal) && key.Count(c => c == '/') == 1;

    private static ShakeDescriptor Shake(CameraShakeEnum key, float magnitude, float roughness, float seconds) =>
        new(key, magnitude, roughness, FadeIn: 0, FadeOut: seconds)
        {
            PositionInfluence = new(0.15f, 0.15f, 0),
            RotationInfluence = new(0, 0, 0.5f),
        };
}
