namespace OrbitSiege.Tests;

/// <summary>Ways into the wave editor's canvas that its tests share.</summary>
internal static class WaveCanvasSteps
{
    // One snap step of the first wave matrix: 3 cells of 0.2 world units.
    public const float Step = 0.6f;

    /// <summary>A new wave on the first wave matrix, with one kind of enemy picked, on the enemies' tab.</summary>
    public static TestGame EditorOnEnemies()
    {
        var game = TestGame.Editor();
        game.Press("WavesBar/Row/New");
        game.WaveCanvas.DotMatrix!.ChangeSetting(0);
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        wave.EnemyDescriptors.Add(new EnemyDescriptor { EnemyKey = new(0, EnemyType.Bug) });
        game.EditorRoot.ListEnemyDescriptorSelector.Select(0);
        game.Press("Tab WaveEnemies");
        game.Frame();
        return game;
    }

    public static void OpenGroupEdit(TestGame game, List<int> affected)
    {
        var wave = game.EditorRoot.WaveEditor.TempWave!;
        wave.GroupEdits.Add(new WaveEnemyCollection());
        game.Press("Tab GroupEdits");
        game.Frame();
        ((WaveEnemyCollection)game.EditorRoot.DescriptorEditor.Temp!).AffectedEnemies = affected;
        game.EditorRoot.DescriptorEditor.Reload();
    }

    public static string Cells(IEnumerable<BezierPoint> points) =>
        string.Join(" ", points.Select(p => $"{p.Point.X},{p.Point.Y}"));
}
