using System.Globalization;

namespace OrbitSiege.Testing;

/// <summary>A calendar that keeps pace with the frames of a test, and that the test can set.</summary>
public sealed class TestCalendar : ICalendar
{
    /// <summary>Starts on a Wednesday at noon, far from any change of day, week or year.</summary>
    public DateTime Now { get; set; } = new(2030, 5, 15, 12, 0, 0, DateTimeKind.Local);

    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;
}
