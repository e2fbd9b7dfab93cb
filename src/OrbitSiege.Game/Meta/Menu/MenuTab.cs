/*
 * Keys the menu's panels; NotFound stands for no open tab.
 */
namespace OrbitSiege;

public enum MenuTab
{
    NotFound = -1,
    Shop = 0,
    Event = 1,
    Play = 2,
    Upgrade = 3,
    Quest = 4,
}
