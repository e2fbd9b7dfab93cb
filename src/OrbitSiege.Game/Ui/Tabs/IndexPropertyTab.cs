namespace OrbitSiege;

/// <summary>A strip of tabs whose selected position is kept in an integer cell.</summary>
public sealed class IndexPropertyTab : QuillView
{
    public required IReadOnlyList<RxTab> Tabs { get; init; }

    public required SourceIndexBinding Source { get; init; }

    /// <summary>Applies the selection again, so that its panel moves in afresh.</summary>
    public void ResetAnim() => Show(Source.Property.Value);

    /// <summary>Does what a click on the tab does.</summary>
    public void Select(RxTab tab) => Source.Property.Value = Tabs.Index().First(entry => entry.Item == tab).Index;

    protected override void Register()
    {
        foreach (var tab in Tabs)
            tab.Button.Clicked.Subscribe(_ => Select(tab)).DisposeWith(this);
        Source.Property.Subscribe(Show).DisposeWith(this);
    }

    protected override void OnEnable() => Tabs.ElementAtOrDefault(Source.Property.Value)?.OnChanged(true);

    private void Show(int position)
    {
        foreach (var (i, tab) in Tabs.Index())
            tab.OnChanged(i == position);
    }
}
