namespace OrbitSiege.Testing;

/// <summary>
/// The same moment of a busy battle on each of the backgrounds, so that each can be judged behind the same enemies and
/// shots: nothing in it may pass for a danger, and every enemy shot must stand out from it.
/// </summary>
public static class BackdropBattles
{
    /// <summary>The hive of the fifth stage: a capital ship amid its swarm and its armour, all of them firing.</summary>
    private const int Wave = 16;

    /// <summary>The fifth stage's, whose scale of hit points the wave takes.</summary>
    private const int Level = 4;

    /// <summary>Seconds after the wave starts, when the first rings and shells are out and few enemies have fallen.</summary>
    private const double Moment = 4;

    /// <summary>Draws a picture for each background into a folder, <c>backdrop-SKY.png</c>.</summary>
    /// <param name="scale">Pixels to a canvas unit.</param>
    /// <returns>What went wrong, by picture; nothing if each was drawn and nothing was logged as an error.</returns>
    public static IEnumerable<string> Draw(string folder, float scale = 2)
    {
        // The first battle tells how many backgrounds there are.
        var count = 1;
        for (var index = 0; index < count; index++)
        {
            var name = $"backdrop-{index}";
            string? failure = null;
            try
            {
                using var game = ScreenTour.Begin(TourPlayer.MidGame);
                var backdrop = Begin(game);
                (count, name) = (backdrop.Materials.Count, $"backdrop-{backdrop.Materials[index].Key.Split('/')[^1]}");
                backdrop.ShowAndScroll(index);
                game.Seconds(Moment);
                game.TakePicture(scale).Save(Path.Combine(folder, $"{name}.png"));
            }
            catch (Exception problem)
            {
                failure = problem is TestFailure ? $"{name}: {problem.Message}" : $"{name}: {problem}";
            }
            if (failure is not null)
                yield return failure;
        }
    }

    /// <summary>Starts the wave with the aircraft out of harm's way, so that the picture shows no revival.</summary>
    private static BackGroundController Begin(TestGame game)
    {
        ColliderHit.PlaneVunerable = true;
        game.StartBattle(new TestLevel(DataLoader.GetWave(Wave, 0)) { HpScale = DataLoader.GetLevel(Level).HpScale });
        return BackGroundController.instance!;
    }
}
