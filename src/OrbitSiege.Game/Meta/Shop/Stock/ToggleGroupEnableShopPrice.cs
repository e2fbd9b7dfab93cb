/*
 * Runs a carousel over the targets whose prices are in stock. It restarts with a fresh selection
 * when enabled and at each stock change, and stops when disabled.
 */
namespace OrbitSiege;

/// <summary>Shows the offers that are in stock, one after another.</summary>
public sealed class ToggleGroupEnableShopPrice : BaseShowable
{
    private readonly Carousel _carousel = new();

    public float TimeShow { get; init; } = 4;

    public float TimeTween { get; init; } = 0.5f;

    public required IReadOnlyList<ShopPrice> ShopPrices { get; init; }

    /// <summary>One for each of the prices.</summary>
    public required IReadOnlyList<SceneObject> Targets { get; init; }

    public override bool Showable() => GetEnableList().Any();

    /// <summary>
    /// Targets and prices match by position, so a target beyond the end of ShopPrices throws. The
    /// query is lazy: each enumeration asks about the stock anew.
    /// </summary>
    public IEnumerable<SceneObject> GetEnableList() =>
        Targets.Where((_, i) => PlayerDataController.IsShopPriceStockOn(ShopPrices[i]));

    public void StartAnimate() => _carousel.Restart(this, Targets, GetEnableList(), TimeShow, TimeTween);

    protected override void Register() =>
        OnEvent<OnShopPriceStockChangedEvent>().Subscribe(_ => StartAnimate()).DisposeWith(this);

    protected override void OnEnable() => StartAnimate();

    protected override void OnDisable() => _carousel.Stop();
}
