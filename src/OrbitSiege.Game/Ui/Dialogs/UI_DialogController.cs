namespace OrbitSiege;

/// <summary>The kernel's dialogs, which show one at a time above every scene. They display rewards, and never grant any.</summary>
public sealed partial class UI_DialogController : UI_PopupParent
{
    private readonly Subject<Unit> _rewardAccepted = new();

    public required SceneObject DialogContainer { get; init; }

    /// <summary>Shields the scene from the pointer while a dialog shows.</summary>
    public required SceneObject BlockUI { get; init; }

    public bool OnAnyShow { get; private set; }

    /// <summary>Emits when the player has closed a reward dialog: the moment to offer a subscription's daily gems.</summary>
    public Observable<Unit> RewardAccepted => _rewardAccepted;

    private Dictionary<Type, UI_Dialog> ScreenContainer =>
        field ??= DialogContainer.FindAllInTree<UI_Dialog>(includeInactive: true).ToDictionary(it => it.GetType());

    public T GetScreen<T>()
        where T : UI_Dialog => (T)ScreenContainer[typeof(T)];

    public void ShowMessage(string message) => GetScreen<UI_Dialog_Message>().Show(message);

    public void ShowMessage(string message, Action? onClickOk, string buttonText = "OK") =>
        GetScreen<UI_Dialog_Message>().Show(message, onClickOk, buttonText);

    public void ShowMessage(string message, Action? onClickYes, Action? onClickNo) =>
        GetScreen<UI_Dialog_Message>().Show(message, onClickYes, onClickNo);

    public void ShowReward(ClaimedProduct product, bool doubled)
    {
        if (CountsUp(product))
            GetScreen<UI_Dialog_AddCurrency>().Show(product);
        else
            GetScreen<UI_DialogReward>().Show(product, doubled);
    }

    public void ShowReward(IReadOnlyList<ClaimedProduct> products, bool doubled) => ShowProducts(products, doubled);

    /// <summary>Counts the first product up if it is gold or gems; anything else is shown as a reward.</summary>
    public void ShowAddCurrency(IReadOnlyList<Product> products) =>
        ShowProducts(products is [var first, ..] && CountsUp(first) ? [first] : products, doubled: false);

    public override void CloseAll()
    {
        base.CloseAll();
        OnItemClose();
    }

    public override void OnItemClose() => BlockUI.Active = OnAnyShow = false;

    public override void OnShow() => BlockUI.Active = OnAnyShow = true;

    internal void AcceptReward()
    {
        CloseAll();
        _rewardAccepted.OnNext(Unit.Default);
    }

    protected override void Register()
    {
        CloseAll();
        Object.Active = true;
    }

    private static bool CountsUp(Product product) => product.Quantity is Quantity.Gold or Quantity.Diamond;

    private void ShowProducts(IReadOnlyList<Product> products, bool doubled)
    {
        if (products is [var only] && CountsUp(only))
            GetScreen<UI_Dialog_AddCurrency>().Show(only);
        else
            GetScreen<UI_DialogRewards>().Show(products, doubled);
    }
}
