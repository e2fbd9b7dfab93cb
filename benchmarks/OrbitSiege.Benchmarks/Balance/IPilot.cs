namespace OrbitSiege.Benchmarks;

/// <summary>Whoever flies the aircraft in the battles that the balance plays, and what a battle reports of it.</summary>
internal interface IPilot
{
    /// <summary>Takes the controls of a battle whose first wave is on its way. The battle's scene ends the flight.</summary>
    void Fly(TestGame game, int seed);
}
