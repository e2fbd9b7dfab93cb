namespace OrbitSiege.Benchmarks;

/// <summary>What a table says of the crafts in it. Each verdict prints the crafts that it finds, and counts them.</summary>
internal static class Verdict
{
    /// <summary>The pairs in which the cheaper does at least as well everywhere, so that nobody would buy the dearer.</summary>
    public static int Dominations(IReadOnlyList<Showing> showings)
    {
        var pairs = (
            from cheaper in showings
            from dearer in showings
            where cheaper.Craft.UnitPrice < dearer.Craft.UnitPrice && cheaper.Matches(dearer)
            select (cheaper, dearer)
        ).ToList();
        foreach (var (cheaper, dearer) in pairs)
            Console.WriteLine($"{cheaper} is at least as good as {dearer} everywhere");
        return Counted(pairs.Count);
    }

    /// <summary>The crafts that stand no higher than some cheaper one.</summary>
    public static int BelowACheaper(IReadOnlyList<Showing> showings)
    {
        var below = showings
            .Where(dearer =>
                showings.Any(cheaper =>
                    cheaper.Craft.UnitPrice < dearer.Craft.UnitPrice
                    && cheaper.Standing(showings) >= dearer.Standing(showings)
                )
            )
            .ToList();
        foreach (var dearer in below)
            Console.WriteLine($"{dearer} stands no higher than a cheaper craft");
        return Counted(below.Count);
    }

    /// <summary>How unlike the two crafts that fight the most alike are.</summary>
    public static double LeastUnlikeness(IReadOnlyList<Showing> showings)
    {
        var (first, second) = (
            from one in showings
            from other in showings
            where one.Craft.UnitPrice < other.Craft.UnitPrice
            select (one, other)
        ).MinBy(pair => pair.one.Unlikeness(pair.other));
        var unlikeness = first.Unlikeness(second);
        Console.WriteLine(
            FormattableString.Invariant($"{first.Craft} and {second.Craft} fight the most alike: {unlikeness:0.00}")
        );
        Console.WriteLine();
        return unlikeness;
    }

    private static int Counted(int count)
    {
        if (count > 0)
            Console.WriteLine();
        return count;
    }
}
