namespace OrbitSiege.Benchmarks;

/// <summary>Whoever flies the aircraft in the battles that the balance plays.</summary>
internal interface IPilot
{
    /// <summary>Takes the controls of a battle whose first wave is on its way, until its scene ends.</summary>
    /// <returns>What the pilot does after each frame.</returns>
    Action Board(TestGame game, int seed);
}
