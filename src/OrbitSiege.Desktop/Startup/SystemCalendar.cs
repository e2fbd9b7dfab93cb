/*
 * Reads the local time afresh on each call, but the culture once, at construction.
 */
using System.Globalization;

namespace OrbitSiege.Desktop;

internal sealed class SystemCalendar : ICalendar
{
    public DateTime Now => DateTime.Now;

    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;
}
