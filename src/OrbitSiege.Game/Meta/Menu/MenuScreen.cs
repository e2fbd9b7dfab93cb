namespace OrbitSiege;

/// <summary>The main menu as a screen of tabs. It celebrates an aircraft or a drone that a purchase has brought.</summary>
public sealed class MenuScreen : BaseScreen
{
    /// <summary>Its panels are keyed by <see cref="MenuTab"/>.</summary>
    public required RxTabParent TabParent { get; init; }

    public UpgradeTab UpgradeTab => TabParent.GetScreen<UpgradeTab>();

    public static bool AnySaleOff() => false;

    public void ShowTab(MenuTab tab) => TabParent.ShowTab((int)tab);

    /// <summary>The quests are a popup, which counts as their tab while it is open.</summary>
    public MenuTab CurrentTab() =>
        CurrentScene.Instance?.CurrentPopup is QuestPopup
            ? MenuTab.Quest
            : (MenuTab?)TabParent.CurrentTab?.Content?.Key ?? MenuTab.NotFound;

    protected override void Register()
    {
        base.Register();
        OnEvent<BuySuccessEvent>()
            .Where(_ => Object.ActiveInHierarchy)
            .Subscribe(purchase => Celebrate(purchase.Returns.FirstOrDefault()))
            .DisposeWith(this);
        TabParent.CheckRegister();
        TabParent.OnTabChanged.Subscribe(_ => CurrentScene.CheckTutorial()).DisposeWith(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        RxAudioManager.PlayMusic(MusicEnum.MainMenu);
    }

    private static void Celebrate(Product? product)
    {
        ViewItemType? kind = product?.Quantity switch
        {
            Quantity.UnlockPlane or Quantity.UpgradePlane => ViewItemType.Plane,
            Quantity.UnlockSupport or Quantity.UpgradeSupport => ViewItemType.Support,
            _ => null,
        };
        if (product is null || kind is null)
            return;
        StaticGameConfigs
            .PopupManager?[PopupEnum.UnlockOrEvolutionSuccess]?.Object.Get<UnlockOrEvolutionSuccess>()
            .ShowAirShip(product.Index, kind.Value, product.Quantity is Quantity.UnlockPlane or Quantity.UnlockSupport);
    }
}
