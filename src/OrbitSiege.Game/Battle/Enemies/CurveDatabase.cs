/*
 * Finds a motion curve by its key; a missing key gives null, which CurveOf in the enemy code turns
 * into a linear curve.
 */
namespace OrbitSiege;

/// <summary>The curves that shape the motions of enemies and bosses.</summary>
public sealed class CurveDatabase
{
    [Entries]
    public List<CurveItem> Items { get; set; } = [];

    public CurveItem? this[CurveEnum key]
    {
        get
        {
            // Searches in list order, so the first of two items with the same key wins.
            foreach (var item in Items)
            {
                if (item.Key == key)
                    return item;
            }
            return null;
        }
    }
}

public sealed class CurveItem
{
    public CurveEnum Key { get; set; }

    public required Curve Curve { get; set; }
}

public enum CurveEnum
{
    JumpToTargetX = 0,
    JumpToTargetY = 1,
    JellyFishMove = 2,
    MoveBack = 3,
    Suicide = 4,
    Projectile1 = 5,
    MoveRandromAround = 6,
}
