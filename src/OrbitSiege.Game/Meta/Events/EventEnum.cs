namespace OrbitSiege;

/// <summary>The limited-time events.</summary>
public enum EventEnum
{
    NONE = -1,
    FatherDay = 0,
    SuperFatherDay = 1,
}
