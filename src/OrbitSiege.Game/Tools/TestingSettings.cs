namespace OrbitSiege;

/// <summary>A developer's switches. Only the editor reads them; the game leaves them at their defaults.</summary>
public static class TestingSettings
{
    public static int WaveProfile
    {
        get => S.WaveProfile;
        set => S.WaveProfile = value;
    }

    /// <summary>The profile whose folder receives the editor's level replacements.</summary>
    public static int ABTestingProfile
    {
        get => S.ABTestingProfile;
        set => S.ABTestingProfile = value;
    }

    /// <summary>With <see cref="Equal"/>, which of a record's enemies the arrow keys move.</summary>
    public static int Mod
    {
        get => S.Mod;
        set => S.Mod = value;
    }

    public static int Equal
    {
        get => S.Equal;
        set => S.Equal = value;
    }

    public static bool UnlockAllLevel
    {
        get => S.UnlockAllLevel;
        set => S.UnlockAllLevel = value;
    }

    /// <summary>A press on the wave canvas picks an enemy before a path node.</summary>
    public static bool WaveEditorSelectEnemyFirst
    {
        get => S.WaveEditorSelectEnemyFirst;
        set => S.WaveEditorSelectEnemyFirst = value;
    }

    /// <summary>Spawn paths are drawn from where the flight begins towards the enemy's place.</summary>
    public static bool WaveEnemyDrawFromStart
    {
        get => S.WaveEnemyDrawFromStart;
        set => S.WaveEnemyDrawFromStart = value;
    }

    public static bool Mute
    {
        get => S.Mute;
        set => S.Mute = value;
    }

    public static bool UILogEnable
    {
        get => S.UILogEnable;
        set => S.UILogEnable = value;
    }

    public static bool ResetDataOnStart
    {
        get => S.ResetDataOnStart;
        set => S.ResetDataOnStart = value;
    }

    public static bool DisableTutorial
    {
        get => S.DisableTutorial;
        set => S.DisableTutorial = value;
    }

    public static bool Immortal
    {
        get => S.Immortal;
        set => S.Immortal = value;
    }

    public static bool UnlockAllMode
    {
        get => S.UnlockAllMode;
        set => S.UnlockAllMode = value;
    }

    public static bool AlwaysIsNewDay
    {
        get => S.AlwaysIsNewDay;
        set => S.AlwaysIsNewDay = value;
    }

    public static bool PlayerNotFiring
    {
        get => S.PlayerNotFiring;
        set => S.PlayerNotFiring = value;
    }

    private static Shared S => Run.Local<Shared>();

    private sealed class Shared
    {
        public int WaveProfile;
        public int ABTestingProfile;
        public int Mod;
        public int Equal;
        public bool UnlockAllLevel;
        public bool WaveEditorSelectEnemyFirst;
        public bool WaveEnemyDrawFromStart;
        public bool Mute;
        public bool UILogEnable;
        public bool ResetDataOnStart;
        public bool DisableTutorial;
        public bool Immortal;
        public bool UnlockAllMode;
        public bool AlwaysIsNewDay;
        public bool PlayerNotFiring;
    }
}
