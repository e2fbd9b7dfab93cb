namespace OrbitSiege;

/// <summary>The physics layers of a battle.</summary>
public static class BattleLayers
{
    public const int Player = 8;

    /// <summary>Their bodies, which hurt the player on touch.</summary>
    public const int Enemies = 9;
    public const int PlayerShots = 10;
    public const int EnemyShots = 11;

    /// <summary>What absorbs enemy shots.</summary>
    public const int Blockers = 12;

    /// <summary>Enables the only pairs that may meet: a receiver takes any touch of an enemy as a hit on its owner.</summary>
    public static void EnableContacts()
    {
        Run.Physics.EnableContacts(Enemies, Player, PlayerShots);
        Run.Physics.EnableContacts(EnemyShots, Player, Blockers);
    }
}
