namespace OrbitSiege;

public static partial class MyArrayExtensions
{
    /// <summary>The year-day key, year × 1000 + day of the year. Across New Year its differences are not days.</summary>
    public static int ToEpoch(this DateTime date) => date.Year * 1000 + date.DayOfYear;
}
