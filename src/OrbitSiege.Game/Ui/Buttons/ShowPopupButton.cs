namespace OrbitSiege;

/// <summary>Makes the button on its object open an in-screen popup.</summary>
public sealed class ShowPopupButton : Component
{
    public required InScreenPopupEnum PopupEnum { get; init; }

    /// <summary>Opens it on the upper layer, over a popup that stays open.</summary>
    public bool PopupParent2 { get; init; }

    public IReadOnlyList<PlayerDataIndexChangeScript> BeforeShowScripts { get; init; } = [];

    protected override void OnFirstFrame() => Object.Get<Button>().Clicked.Subscribe(_ => Show());

    private void Show()
    {
        foreach (var script in BeforeShowScripts)
            script.Execute();
        var scene = Sole<CurrentScene>.Required;
        (PopupParent2 ? scene.PopupLevel2 : scene.PopupLevel1).ShowPopup(PopupEnum);
    }
}
