/*
 * Gives each ordinary enemy a fixed number; name and number part after 10, so Bug11 is 14, not 11.
 */
namespace OrbitSiege;

/// <summary>The ordinary enemies. Wave files store the numbers.</summary>
public enum BugEnum
{
    Bug0 = 0,
    Bug1 = 1,
    Bug2 = 2,
    Bug3 = 3,
    Bug4 = 4,
    Bug5 = 5,
    Bug6 = 6,
    Bug7 = 7,
    Bug8 = 8,
    Bug9 = 9,
    Bug10 = 10,
    Meteo_big = 11,
    Meteo_medium = 12,
    Meteo_small = 13,
    Bug11 = 14,
    Bug12 = 15,
    Bug13 = 16,
    Bug14 = 17,
    Bug15_rocket = 18,
    Bug15_big = 19,
    Bug16_big = 20,
}
