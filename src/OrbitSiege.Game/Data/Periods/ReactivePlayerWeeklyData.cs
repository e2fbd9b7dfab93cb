namespace OrbitSiege;

/// <summary>What starts again each week. The members below are its file, in their order.</summary>
public sealed class ReactivePlayerWeeklyData
{
    public const string FileName = "PlayerWeeklyData.json";

    /// <summary>Purchases, by <see cref="ShopItemKey"/>.</summary>
    public IntegerSeriableDictionary ShopPriceStock { get; set; } = new();

    /// <summary>Set from the load on, so that no change can miss the file.</summary>
    public bool Changed { get; set; }

    public static string FilePath => PeriodFile.Weekly.Path;

    public static bool IsNewWeek() => PeriodFile.Weekly.IsOver;

    public static ReactivePlayerWeeklyData Load()
    {
        var record = PeriodFile.Weekly.Load<ReactivePlayerWeeklyData>() ?? new ReactivePlayerWeeklyData();
        record.Save();
        record.CheckSave();
        return record;
    }

    public void Save() => Changed = true;

    public void CheckSave()
    {
        if (Changed)
            PeriodFile.Weekly.Write(this);
    }
}
