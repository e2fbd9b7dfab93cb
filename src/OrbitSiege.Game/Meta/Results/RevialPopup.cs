namespace OrbitSiege;

/// <summary>Sells one more life, for a price that rises with each one that the battle has used.</summary>
public sealed class RevialPopup : InScreenPopup
{
    public static IReadOnlyList<Product> Prices => DatabaseLoader.ShopDatabase.RevivalPrices;

    public required ButtonWithText ButtonWithText { get; init; }

    public Product Return { get; } = new(Quantity.EventRevival, 1);

    /// <summary>Told how many revivals the battle has used.</summary>
    public IReadOnlyList<BaseIndexBindingAction> RevivalIndexBindings { get; init; } = [];

    private static ReactiveProperty<int> ReviveTime => WaveSessionData.ReviveTime;

    /// <summary>The popup is still in view while it leaves, but its offer has been answered by then.</summary>
    private bool IsOnOffer => Object.ActiveInHierarchy && State != PopupState.MovingOut;

    protected override void Register()
    {
        base.Register();
        ButtonWithText.Button.Clicked.Subscribe(_ => Buy()).DisposeWith(this);
        SubjectController
            .ProductEvent.Where(product => product.Quantity == Quantity.EventRevival && IsOnOffer)
            .Subscribe(_ => Revive())
            .DisposeWith(this);
    }

    protected override void Prepare()
    {
        RevivalIndexBindings.OnChanged(ReviveTime.Value);
        var trade = CurrentTrade();
        ButtonWithText.InteractableBindings.OnChanged(trade.IsAffordable);
        ButtonWithText.Text.Text = $"{trade.Prices[0].Amount}";
    }

    private Trade<Product, Product> CurrentTrade() => new(Prices[ReviveTime.Value], Return);

    private void Buy()
    {
        RxAudioManager.AudioClickButton();
        var trade = CurrentTrade();
        if (!trade.IsAffordable)
        {
            Run.Log.Error($"Not handle this{Object}", Object);
            return;
        }
        PlayerData.ClaimNonPhysicReward(Return);
        trade.SpendAndClaim();
    }

    private void Revive()
    {
        ReviveTime.Value++;
        Publish(new RevivalGameEvent());
    }
}
