namespace OrbitSiege.Testing;

/// <summary>One battle that a player can choose: a campaign stage at a difficulty, a boss stage, a level of a challenge, or a run of endless waves.</summary>
/// <param name="Index">The stage, the boss stage or the challenge, counted from 0.</param>
/// <param name="Level">Of a challenge, which plays one of its levels.</param>
/// <param name="Waves">Of an endless run, after which it counts as finished.</param>
public sealed record Battle(
    PlayMode Mode,
    int Index,
    int Level = 0,
    DifficultyMode Difficulty = DifficultyMode.EASY,
    int Waves = 0
)
{
    /// <summary>Campaign stages that end with a boss are every fifth, and each boss stage has its campaign stage.</summary>
    public const int StagesPerBoss = 5;

    /// <summary>The endless wave whose hit points an aircraft must match to be ready for the run.</summary>
    public const int EndlessYardstick = 30;

    public static Battle Stage(int stage, DifficultyMode difficulty = DifficultyMode.EASY) =>
        new(PlayMode.Campaign, stage, Difficulty: difficulty);

    public static Battle Boss(int stage) => new(PlayMode.Boss, stage);

    public static Battle Challenge(int challenge, int level) => new(PlayMode.Challenge, challenge, level);

    public static Battle Endless(int waves) => new(PlayMode.Endless, 0, Waves: waves);

    public override string ToString() =>
        Mode switch
        {
            PlayMode.Campaign => $"stage {Index + 1} ({Difficulty})",
            PlayMode.Boss => $"boss stage {Index + 1}",
            PlayMode.Challenge => $"challenge {Index + 1}, level {Level + 1}",
            PlayMode.Endless => $"{Waves} endless waves",
            _ => $"{Mode} {Index}",
        };
}
