using System.Globalization;

namespace OrbitSiege;

public sealed class EndlessConfigSettings
{
    /// <summary>The stage that must be completed first, counted from 1.</summary>
    public int UnlockEndless { get; set; } = 10;

    /// <summary>Paid once a day each, with the wave that earns it, in ascending order.</summary>
    public ProductWithParameter[] Rewards { get; set; } = [];

    public string LockMessage { get; set; } = ModeLock.DefaultMessage;

    public string IsLockedMessage() => ModeLock.Format(LockMessage, UnlockEndless);
}

public sealed class ChanllengeConfigSettings
{
    /// <summary>The stage that must be completed first, counted from 1.</summary>
    public int UnlockChallenge { get; set; } = 10;

    public int PlaneDamage { get; set; } = 1;

    public int SupportDamage { get; set; } = 1;

    public float[] IncreaseScaleHpAdded { get; set; } = [];

    /// <summary>For each challenge, what its first victory of the day pays.</summary>
    public ListProduct[] Rewards { get; set; } = [];

    public string[] ChallengeNameTexts { get; set; } = [];

    /// <summary>Read by <see cref="DifficultyMode"/> in the campaign, and by challenge on the challenge map.</summary>
    public string[] ChallengeDifficultyTexts { get; set; } = [];

    public string LockMessage { get; set; } = ModeLock.DefaultMessage;

    public string IsLockedMessage() => ModeLock.Format(LockMessage, UnlockChallenge);
}

public sealed class TryItConfigSettings
{
    public int PlaneDamage { get; set; } = 1;

    public int SupportDamage { get; set; } = 1;

    public float IncreaseScaleHpAdded { get; set; }
}

file static class ModeLock
{
    public const string DefaultMessage = "You have to complete stage {0} mode easy to play";

    public static string Format(string message, int stage) =>
        string.Format(CultureInfo.InvariantCulture, message, stage);
}
