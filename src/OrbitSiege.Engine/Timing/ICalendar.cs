using System.Globalization;

namespace OrbitSiege.Engine;

/// <summary>The date and time where the player is. Unlike the <see cref="Clock"/>, it can jump either way.</summary>
public interface ICalendar
{
    DateTime Now { get; }

    /// <summary>The player's culture, for the rules of its weeks.</summary>
    CultureInfo Culture { get; }
}
