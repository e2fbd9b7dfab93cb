/*
 * Gives each mini-boss a fixed number; a new one must take an unused value, from 16 up, and
 * existing values must not be changed.
 */
namespace OrbitSiege;

/// <summary>The mini-bosses. Wave files store the numbers.</summary>
public enum MiniMonsterEnum
{
    SpecialBug0 = 0,
    SpecialBug1 = 1,
    SpecialBug2 = 2,
    SpecialBug3 = 3,
    SpecialBug4 = 4,
    SpecialBug5 = 5,
    SpecialBug6 = 6,
    SpecialBug7 = 7,
    SpecialBug8 = 8,
    SpecialBug9 = 9,
    SpecialBug10 = 10,
    Specialenemy_8_easy = 11,
    Specialenemy_8_normal = 12,
    Specialenemy_8_hard = 13,
    Specialenemy_5_easy = 14,
    Specialenemy_5_hard = 15,
}
