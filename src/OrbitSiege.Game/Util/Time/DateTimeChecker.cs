namespace OrbitSiege;

/// <summary>Remembers in the preferences the day on which something was last done, and the day of the first time.</summary>
public sealed class DateTimeChecker(string key)
{
    private string StartKey => key + "StartDate";

    public static int EpochDate() => HarloExtensions.GetEpochDate();

    public bool Haskey() => Run.Preferences.Has(key);

    public int GetLastDate() => Run.Preferences.GetInt(key);

    public bool IsUnChecked() => GetLastDate() < EpochDate();

    public int DaysFromStartDate() => EpochDate() - Run.Preferences.GetInt(StartKey);

    public void Check()
    {
        if (!Haskey())
            SetStartDate();
        Run.Preferences.SetInt(key, EpochDate());
    }

    public void Back1Day() => Run.Preferences.SetInt(key, EpochDate() - 1);

    public void SetStartDate(int? day = null) => Run.Preferences.SetInt(StartKey, day ?? EpochDate());

    public void SetCurrentAsStartDate(bool forced)
    {
        if (forced || !Run.Preferences.Has(StartKey))
            SetStartDate();
    }
}
