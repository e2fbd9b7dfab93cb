namespace OrbitSiege;

public enum DirectionEnum
{
    Random = -1,
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Horizonal = 5,
    Bottom = 8,
    Vertical = 10,
}

/// <summary>How the enemies of an action fly its path.</summary>
public enum ActionPathEnum
{
    GatheringPoint = 0,
    Local = 1,
    Sync = 2,
    Path = 3,
}
