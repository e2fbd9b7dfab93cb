namespace OrbitSiege;

public interface ILevelProgress
{
    /// <summary>Every cleared stage is open, and so is the next.</summary>
    bool IsUnlocked(int index);

    /// <summary>Whether a map of <paramref name="max"/> stages points at this one: the next, or the last when all are won.</summary>
    bool IsIndicated(int index, int max);

    int GetStar(int index);

    int LastUnlockedLevel();

    /// <summary>Records a victory on the selected stage at the selected difficulty; true if it earned a star.</summary>
    bool AddStar();
}

/// <summary>How far the player has come through a map of stages.</summary>
public sealed class LevelProgress : ILevelProgress
{
    /// <summary>One for each difficulty.</summary>
    public const int StarsPerStage = 3;

    private const int MilestoneStages = 5;

    /// <summary>From 1 to 3 for each cleared stage.</summary>
    public List<int> LevelStarList { get; set; } = [];

    public ReactiveProperty<int> TotalStar => field ??= new(CountStars());

    public bool IsUnlocked(int index) => LevelStarList.Count >= index;

    public bool IsIndicated(int index, int max) =>
        index == LevelStarList.Count || LevelStarList.Count == max && index == max - 1;

    public int GetStar(int index) => index < LevelStarList.Count ? LevelStarList[index] : 0;

    public int LastUnlockedLevel() => LevelStarList.Count;

    public bool AddStar()
    {
        var session = PlayerDataController.SessionData;
        var (stage, stars) = (session.CurrentStage.Value, session.DifficultyMode.Value + 1);
        var earned = GetStar(stage) < stars;
        if (stage >= LevelStarList.Count)
            ClearNewStage();
        else if (earned)
        {
            LevelStarList[stage] = stars;
            AnalyticsController.EventLevelUp(stars == 2 ? "campaign_normal" : "campaign_hard", stage);
        }

        TotalStar.Value = CountStars();
        PlayerDataController.Save();
        session.CurrentStar.Value = GetStar(stage);
        return earned;
    }

    private void ClearNewStage()
    {
        LevelStarList.Add(1);
        var cleared = LevelStarList.Count;
        AnalyticsController.EventLevelUp("campaign_easy", cleared);
        if (cleared % MilestoneStages == 0)
            AnalyticsController.LogEvent($"hit_level_{cleared}");
    }

    private int CountStars() => int.CreateSaturating(LevelStarList.Sum(stars => (long)stars));
}
