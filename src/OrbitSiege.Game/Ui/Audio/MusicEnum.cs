/*
 * Keys the library's music; None, being zero, is current at first.
 */
namespace OrbitSiege;

public enum MusicEnum
{
    None = 0,
    MainMenu = 1,
    GamePlay = 2,
    Boss = 3,
}
