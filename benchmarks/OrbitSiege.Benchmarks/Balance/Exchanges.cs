namespace OrbitSiege.Benchmarks;

/// <summary>
/// Every way in which the shop, boxes, the wheel, events and the hangar turn one currency or item into others, as a
/// graph: each exchange takes so much of one good for the goods that it gives on average, random draws resolved by
/// their weights. A cycle gains when some chain of exchanges brings back more of the good that it began with. Stock
/// limits are left out, so a cycle that gains at all would gain without them too. Videos are left out: nobody pays
/// for them.
/// </summary>
internal sealed class Exchanges
{
    /// <summary>Rounds of the search: more than any chain has links.</summary>
    private const int Rounds = 60;

    private const double Unbounded = 1e6;

    private static ShopDatabase Shop => DatabaseLoader.ShopDatabase;

    private readonly List<Exchange> _all = [];

    /// <summary>A good: a currency, a kind of box or a fragment of one aircraft or drone.</summary>
    public readonly record struct Good(Quantity Quantity, int Index)
    {
        public override string ToString() =>
            Quantity switch
            {
                Quantity.Diamond => "gems",
                Quantity.Gold or Quantity.Medal or Quantity.Spin => $"{Quantity}".ToLowerInvariant(),
                Quantity.SpecialPlaneFragment or Quantity.SpecialSupportFragment => $"{Quantity}",
                _ => $"{Quantity} {Index}",
            };
    }

    public sealed record Exchange(string Name, Good Price, double Amount, IReadOnlyDictionary<Good, double> Returns);

    /// <summary>The best chain from a good back to it, and how much of it one unit brings back.</summary>
    public sealed record Cycle(double Ratio, IReadOnlyList<string> Links)
    {
        public override string ToString() => string.Join(" -> ", Links);
    }

    /// <summary>Reads the content of the current run.</summary>
    public static Exchanges OfContent()
    {
        var exchanges = new Exchanges();
        exchanges.Offers();
        exchanges.Openings();
        exchanges.Events();
        exchanges.WildFragments();
        return exchanges;
    }

    public Cycle BestCycle() => Cycles().MaxBy(cycle => cycle.Ratio) ?? new Cycle(0, []);

    /// <summary>The best cycle from each good that some exchange takes.</summary>
    public IEnumerable<Cycle> Cycles() => _all.Select(exchange => exchange.Price).Distinct().Select(CycleFrom);

    /// <summary>
    /// What one unit of the good can bring back of itself at best. Every other good is worth what it can be turned
    /// into, at best, of the starting good; keeping the starting good is worth one.
    /// </summary>
    private Cycle CycleFrom(Good start)
    {
        Dictionary<Good, double> worth = new() { [start] = 1 };
        Dictionary<Good, Exchange> choice = [];
        for (var round = 0; round < Rounds; round++)
            foreach (var exchange in _all.Where(exchange => exchange.Price != start))
                if (Value(exchange, worth) is var value && value > worth.GetValueOrDefault(exchange.Price))
                    (worth[exchange.Price], choice[exchange.Price]) = (Math.Min(value, Unbounded), exchange);

        var best = _all.Where(exchange => exchange.Price == start).MaxBy(exchange => Value(exchange, worth));
        if (best is null)
            return new Cycle(0, []);
        List<string> links = [$"{start}", best.Name];
        HashSet<Good> passed = [start];
        for (var next = best; ; )
        {
            var (good, _) = next.Returns.MaxBy(back => back.Value * worth.GetValueOrDefault(back.Key));
            links.Add($"{good}");
            if (!passed.Add(good) || !choice.TryGetValue(good, out next!))
                break;
            links.Add(next.Name);
        }
        return new Cycle(Value(best, worth), links);
    }

    private static double Value(Exchange exchange, Dictionary<Good, double> worth) =>
        exchange.Returns.Sum(back => back.Value * worth.GetValueOrDefault(back.Key)) / exchange.Amount;

    private void Add(string name, Product price, IEnumerable<(Product Product, double Times)> returns)
    {
        Dictionary<Good, double> goods = [];
        foreach (var (product, times) in returns)
            Expand(product, times, goods);
        _all.Add(new(name, GoodOf(price), price.Amount, goods));
    }

    private static Good GoodOf(Product product) =>
        new(product.Quantity, product.Quantity is Quantity.Gold or Quantity.Diamond ? 0 : product.Index);

    /// <summary>Resolves random fragments, and opens the boxes and turns the spins that a product stands for.</summary>
    private static void Expand(Product product, double times, Dictionary<Good, double> into)
    {
        var amount = product.Amount * times;
        IEnumerable<ProductWithParameter>? draw = product switch
        {
            { Quantity: Quantity.PlaneFragment, Index: < 0 } => Shop.ConvertPlaneCard.Products.Select(
                card => new ProductWithParameter(Quantity.PlaneFragment, 1, card.Index, card.Parameter, 0)
            ),
            { Quantity: Quantity.SupportFragment, Index: < 0 } => Shop.ConvertSupportCard.Products.Select(
                card => new ProductWithParameter(Quantity.SupportFragment, 1, card.Index, card.Parameter, 0)
            ),
            { Quantity: Quantity.GalaxyBox, Index: < 0 } => Enumerable
                .Range(1, 4)
                .Select(box => new ProductWithParameter(Quantity.GalaxyBox, 1, box, 1, 0)),
            { Quantity: Quantity.EventOpenSpaceBox } => Shop.SpaceBoxData[product.Index].Products,
            { Quantity: Quantity.EventOpenGalaxyBox } => Shop.GalaxyBoxData[product.Index].Products,
            { Quantity: Quantity.EventSpin } => Shop.SpinData.Products,
            _ => null,
        };
        if (draw is not null)
        {
            var entries = draw.ToList();
            var weights = entries.Sum(entry => (double)entry.Parameter);
            foreach (var entry in entries)
                Expand(entry, amount * entry.Parameter / weights, into);
            return;
        }
        if (product.Quantity == Quantity.Subscription)
        {
            foreach (var daily in Shop.GetItem((SubscriptionKey)product.Index)?.Rewards ?? [])
                Expand(daily, amount * SubscriptionDays, into);
            return;
        }
        if (product.Quantity.IsGrantable && product.Quantity is not (Quantity.UnlockPlane or Quantity.UnlockSupport))
            into[GoodOf(product)] = into.GetValueOrDefault(GoodOf(product)) + amount;
    }

    private const int SubscriptionDays = 30;

    private void Offers()
    {
        foreach (var offer in Shop.ShopItems)
        {
            var products = offer.Products.Select(product => ((Product)product, 1.0)).ToList();
            // The star hunt's offer takes the reward of a step twice more: at each step, its own exchange.
            if (offer.Products.Any(product => product.Quantity == Quantity.EventDoubleStarHuntGift))
                foreach (var step in DatabaseLoader.DriftlightSettings.StarCollectRewards)
                    Add($"{offer.Price.KeyItem} at {step.Level} stars", offer.Price, Draw(step.Products, times: 2));
            else
                Add($"{offer.Price.KeyItem}", offer.Price, products);
        }
    }

    private static IEnumerable<(Product, double)> Draw(IReadOnlyList<ProductWithParameter> table, double times)
    {
        var weights = table.Sum(entry => (double)entry.Parameter);
        return table.Select(entry => ((Product)entry, times * entry.Parameter / weights));
    }

    private void Openings()
    {
        foreach (var item in Shop.ExchangeItems)
        foreach (var exchange in item.Exchanges)
            for (var step = 0; step < exchange.Prices.Length; step++)
                Add($"{item.Key}", exchange.GetPrice(1, step), [(exchange.GetReturn(1), 1)]);
    }

    /// <summary>An event's rewards come with the purchases that earn them, when those are all in one currency.</summary>
    private void Events()
    {
        foreach (var descriptor in DatabaseLoader.EventDatabase.Desctiptors)
        {
            var offers = descriptor
                .ShopKeyPriceConditions.Select(goal => (Offer: Shop.GetItem(goal.Key)!, goal.Quantity))
                .ToList();
            if (offers.Select(bought => GoodOf(bought.Offer.Price)).Distinct().Count() != 1)
                continue;
            var price = new Product(
                offers[0].Offer.Price.Quantity,
                offers.Sum(bought => bought.Offer.Price.Amount * bought.Quantity),
                offers[0].Offer.Price.Index
            );
            var returns = offers
                .SelectMany(bought =>
                    bought.Offer.Products.Select(product => ((Product)product, (double)bought.Quantity))
                )
                .Concat(descriptor.Rewards.Select(reward => (reward, 1.0)));
            Add($"{descriptor.EventEnum}", price, returns);
        }
    }

    /// <summary>A fragment that fits anything stands in for one of an aircraft or drone that takes it.</summary>
    private void WildFragments()
    {
        var hangar = DatabaseLoader.AircraftDictionary;
        for (var plane = 0; plane < hangar.PlaneData.Length; plane++)
            Add("evolution", new(Quantity.SpecialPlaneFragment, 1), [(new(Quantity.PlaneFragment, 1, plane), 1)]);
        for (var drone = 0; drone < hangar.SupportData.Length; drone++)
            Add("evolution", new(Quantity.SpecialSupportFragment, 1), [(new(Quantity.SupportFragment, 1, drone), 1)]);
    }
}
