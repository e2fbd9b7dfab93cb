namespace OrbitSiege;

public static partial class MyArrayExtensions
{
    /// <summary>The year-day key, year × 1000 + day of the year. Across New Year its differences are not days.</summary>
    public static int ToEpoch(this DateTime date) => date.Year * 1000 + date.DayOfYear;

    /// <summary>The date of a year-day key, or null when the number is none.</summary>
    public static DateTime? FromEpoch(int key) =>
        Math.DivRem(key, 1000) is (>= 1 and < 9999 and var year, >= 1 and <= 366 and var day)
            ? new DateTime(year, 1, 1).AddDays(day - 1)
            : null;
}
