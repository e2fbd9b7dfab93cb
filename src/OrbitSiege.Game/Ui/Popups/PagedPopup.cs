namespace OrbitSiege;

/// <summary>A page of a <see cref="PagedPopup{TPage}"/>, known by its index.</summary>
public interface IPopupPage : IIndexScript
{
    Button BtnClose { get; }
}

/// <summary>A popup that is one of several pages, each of which is made when it is first asked for.</summary>
public abstract class PagedPopup<TPage> : InScreenPopup
    where TPage : Component, IPopupPage
{
    public required IReadOnlyList<ITemplate<TPage>> Prefabs { get; init; }

    public required SceneObject PackParent { get; init; }

    protected LazyIndexServiceLocator<TPage> Pages => field ??= new(PackParent, Prefabs, OnAdded);

    public void OnAdded(TPage page) =>
        page
            .BtnClose.Clicked.Subscribe(_ =>
            {
                Pages.DeactiveAll();
                ClosePopup();
            })
            .DisposeWith(this);

    protected override void Register()
    {
        base.Register();
        foreach (var page in Pages.Indexed)
            OnAdded(page);
    }

    /// <summary>Hides every page, and gives the one that is to show next.</summary>
    protected TPage TurnTo(int index)
    {
        Pages.DeactiveAll();
        return Pages.GetService(index) ?? throw new InvalidOperationException($"{this} has no page {index}.");
    }
}
