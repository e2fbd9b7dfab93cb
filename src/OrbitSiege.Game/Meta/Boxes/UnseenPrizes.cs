namespace OrbitSiege;

/// <summary>
/// Prizes that have been granted and saved while a show is still to reveal them, by the show that holds them back. The
/// balances on screen leave them out until then.
/// </summary>
public sealed class UnseenPrizes
{
    private readonly Dictionary<object, IReadOnlyList<Product>> _byShow = [];

    public static UnseenPrizes Current => Run.Local<UnseenPrizes>();

    /// <summary>Counts the changes of what is held back.</summary>
    public ReactiveProperty<int> Changes { get; } = new();

    public int Of(Quantity quantity) =>
        _byShow
            .Values.SelectMany(prizes => prizes)
            .Where(prize => prize.Quantity == quantity)
            .Sum(prize => prize.Amount);

    /// <param name="prizes">Empty once they have been revealed.</param>
    public void Hold(object show, IReadOnlyList<Product> prizes)
    {
        if (prizes.Count > 0)
            _byShow[show] = prizes;
        else if (!_byShow.Remove(show))
            return;
        Changes.Value++;
    }
}
