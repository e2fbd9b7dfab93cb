namespace OrbitSiege;

/// <summary>
/// Passes on one of the player's currencies as the screen is to show it: less the prizes that a show has granted but
/// not revealed yet (<see cref="UnseenPrizes"/>), so that a balance does not change before the player sees why.
/// </summary>
public sealed class BalanceBinding(PlayerDataEnum cell) : BaseIndexBinding
{
    public override ReactiveProperty<int> Property => ((CellAddress)cell).Get<int>(this);

    protected override void Register()
    {
        var (unseen, currency) = (UnseenPrizes.Current, CurrencyOf(cell));
        Property
            .CombineLatest(unseen.Changes, (held, _) => held - unseen.Of(currency))
            .Subscribe(OnChanged)
            .DisposeWith(this);
    }

    private static Quantity CurrencyOf(PlayerDataEnum cell) =>
        cell switch
        {
            PlayerDataEnum.Energy => Quantity.Energy,
            PlayerDataEnum.Gold => Quantity.Gold,
            PlayerDataEnum.Diamond => Quantity.Diamond,
            PlayerDataEnum.Medal => Quantity.Medal,
            PlayerDataEnum.Spin => Quantity.Spin,
            _ => throw new ArgumentOutOfRangeException(nameof(cell), cell, "This cell is no currency."),
        };
}
