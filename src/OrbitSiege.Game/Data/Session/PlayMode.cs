namespace OrbitSiege;

public enum PlayMode
{
    Campaign = 0,
    Endless = 1,
    Challenge = 2,
    Boss = 3,
    TryIt = 4,
    Test = 5,
}

/// <summary>A campaign stage earns one star for each of these, in order.</summary>
public enum DifficultyMode
{
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
}
