namespace OrbitSiege;

/// <summary>The names of the values are the names of the scenes.</summary>
public enum SceneEnum
{
    IntroScene = 0,
    MenuScene = 1,
    UpgradeScene = 2,
    PlayScene = 3,
    WorldMapScene = 4,
    KernelScene = 5,
    BossWorldMapScene = 6,
    ChallengeMapScene = 7,
}

public static class SceneEnumExtensions
{
    extension(SceneEnum scene)
    {
        /// <summary>Only a battle needs every frame.</summary>
        public int FrameRate => scene == SceneEnum.PlayScene ? 60 : 45;
    }
}
