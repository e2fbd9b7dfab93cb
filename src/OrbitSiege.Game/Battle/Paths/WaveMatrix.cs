namespace OrbitSiege;

/// <summary>The grid on which a wave is laid out.</summary>
public sealed class WaveMatrix
{
    /// <summary>The level editor's dots, in snap steps: columns to both sides of the middle, and rows upward.</summary>
    public IntVector2 Grid { get; set; } = new(4, 14);

    /// <summary>World units in one grid step.</summary>
    public Vector2 Distance { get; set; }

    /// <summary>Grid steps in one snap step of the level editor.</summary>
    public int Factor { get; set; } = 3;
}

/// <summary>Holds the grid of the wave that is being played or edited.</summary>
public static class GameManager
{
    public static ref int CurrentWaveMatrixIndex => ref Run.Local<Shared>().CurrentWaveMatrixIndex;

    public static WaveMatrix WaveMatrix => DatabaseLoader.GamePlaySettings.WaveMatrices[CurrentWaveMatrixIndex];

    private sealed class Shared
    {
        public int CurrentWaveMatrixIndex;
    }
}
