namespace OrbitSiege.Testing;

/// <summary>Something that a soak found wrong, with what it takes to play the way there again.</summary>
/// <param name="Frame">Counted across restarts, from the first frame of the soak.</param>
public sealed record Fault(int Seed, long Frame, string What)
{
    public override string ToString() => $"soak_fault seed={Seed} frame={Frame}: {What}";
}
