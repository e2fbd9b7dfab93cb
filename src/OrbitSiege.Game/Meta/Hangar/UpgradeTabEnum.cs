/*
 * Numbers the hangar's tabs, as the session's current tab stores them.
 */
namespace OrbitSiege;

public enum UpgradeTabEnum
{
    Support = 0,
    Plane = 1,
    Skill = 2,
}
