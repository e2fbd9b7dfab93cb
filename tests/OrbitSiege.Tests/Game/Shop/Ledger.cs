/*
 * Totals holdings by kind, so that a draw from a prize table can be checked without knowing which
 * prizes came up. AssertDrawn turns each table entry into a ledger of its own, lets Sums build the
 * combinations of the given number of draws, and looks for one that leads from the holdings before
 * to those after with the price added back.
 */
namespace OrbitSiege.Tests;

/// <summary>What a player holds of each kind of thing, whatever its index.</summary>
internal sealed record Ledger(IReadOnlyDictionary<Quantity, long> Held)
{
    /// <summary>
    /// The switch in Of serves the last kind through its discard arm, so a kind added here without
    /// an arm would silently report special support fragments.
    /// </summary>
    private static readonly Quantity[] Kinds =
    [
        Quantity.Gold,
        Quantity.Diamond,
        Quantity.Medal,
        Quantity.Spin,
        Quantity.SpaceBox,
        Quantity.GalaxyBox,
        Quantity.PlaneFragment,
        Quantity.SupportFragment,
        Quantity.SpecialPlaneFragment,
        Quantity.SpecialSupportFragment,
    ];

    public static Ledger Of(ReactivePlayerData player)
    {
        var inventory = player.PlayerInventory;
        long Of(Quantity kind) =>
            kind switch
            {
                Quantity.Gold => player.Gold.Value,
                Quantity.Diamond => player.Diamond.Value,
                Quantity.Medal => player.Medal.Value,
                Quantity.Spin => player.Spin.Value,
                Quantity.SpaceBox => player.SpaceBoxes.Items.Sum(),
                Quantity.GalaxyBox => player.GalaxyBoxes.Items.Sum(),
                Quantity.PlaneFragment => inventory.FragmentOfPlane.Items.Sum(),
                Quantity.SupportFragment => inventory.FragmentOfSupport.Items.Sum(),
                Quantity.SpecialPlaneFragment => inventory.SpecialPlaneFragment,
                _ => inventory.SpecialSupportFragment,
            };
        return new(Kinds.ToDictionary(kind => kind, Of));
    }

    /// <summary>
    /// Amounts are widened to long before they are added, and products of a kind not listed above
    /// are ignored.
    /// </summary>
    public static Ledger Of(IEnumerable<Product> products) =>
        new(
            Kinds.ToDictionary(
                kind => kind,
                kind => products.Where(it => it.Quantity == kind).Sum(it => (long)it.Amount)
            )
        );

    public Ledger Plus(Ledger other) => new(Kinds.ToDictionary(kind => kind, kind => Held[kind] + other.Held[kind]));

    public Ledger Plus(Product product) => Plus(Of([product]));

    /// <summary>
    /// A record would compare the dictionaries by reference, so the amounts are compared kind by
    /// kind instead.
    /// </summary>
    public bool Equals(Ledger? other) => other is not null && Kinds.All(kind => Held[kind] == other.Held[kind]);

    /// <summary>
    /// Gold alone is enough: equal ledgers hold equal gold, which is all that Distinct needs of a
    /// hash.
    /// </summary>
    public override int GetHashCode() => Held[Quantity.Gold].GetHashCode();

    public override string ToString() =>
        string.Join(", ", Held.Where(it => it.Value != 0).Select(it => $"{it.Key} {it.Value}"));

    /// <summary>Checks that the change is the price paid for exactly so many entries of the table.</summary>
    public static void AssertDrawn(Ledger before, Ledger after, Product? price, ProductWithParameter[] table, int draws)
    {
        // With 100 before, a price of 30 and a prize of 5, 75 remain; 75 + 30 equals 100 + 5.
        var gained = price is null ? after : after.Plus(price);
        var entries = table.Select(entry => Of([entry])).Distinct().ToList();
        Assert.True(
            Sums(entries, 0, draws).Any(sum => before.Plus(sum).Equals(gained)),
            $"From {before} to {after} for {price} is not {draws} of the prizes."
        );
    }

    private static IEnumerable<Ledger> Sums(IReadOnlyList<Ledger> entries, int from, int draws)
    {
        if (draws == 0)
        {
            yield return Of([]);
            yield break;
        }
        // Starting at from allows repeats but skips reorderings: two entries A and B drawn twice
        // give AA, AB and BB.
        for (var i = from; i < entries.Count; i++)
            foreach (var rest in Sums(entries, i, draws - 1))
                yield return entries[i].Plus(rest);
    }
}
