namespace OrbitSiege.Benchmarks;

/// <summary>The crafts of one kind, the headings of their columns, and the stages and the gold at which they are weighed.</summary>
/// <param name="Hp">The hit points from which the enemies' derive when the crafts are at <paramref name="Level"/>.</param>
internal sealed record Kind(string Name, IReadOnlyList<Craft> Crafts, IReadOnlyList<string> Columns, int Hp, int Level)
{
    /// <summary>
    /// The level of the dearest craft at which the last budget leaves it, three quarters of the way to the most that it
    /// reaches unstarred: by then a player has flown it for a while.
    /// </summary>
    private const int SettledLevel = 15;

    /// <summary>
    /// The gold to spend on each craft, on its unlock and then its levels: half of what unlocks the dearest, all of it,
    /// and enough to bring the dearest to <see cref="SettledLevel"/>.
    /// </summary>
    public IReadOnlyList<long> Budgets
    {
        get
        {
            var dearest = Crafts.MaxBy(craft => craft.UnitPrice)!;
            return [dearest.Outlays[0] / 2, dearest.Outlays[0], dearest.Outlays[SettledLevel]];
        }
    }

    /// <summary>
    /// The hit points for crafts of this level: those of the stage that recommends their power, as the game recommends
    /// a stage's base hit points. So a higher level meets tougher enemies, and not merely more damage.
    /// </summary>
    public int HpFor(int level)
    {
        var powers = Crafts[0].Powers;
        return (int)Math.Round((double)Hp * powers[level] / powers[Level]);
    }
}
