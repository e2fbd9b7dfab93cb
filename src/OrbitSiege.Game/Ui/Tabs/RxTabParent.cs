namespace OrbitSiege;

/// <summary>Keeps a current tab, tells of its changes, and finds the tabs' panels by class or by key.</summary>
public sealed class RxTabParent : QuillView
{
    private Dictionary<Type, RxTabContentBase> _screenContainer = [];

    /// <summary>Its direct children carry the tabs.</summary>
    public required SceneObject Container { get; init; }

    /// <summary>Unless it is set, the first tab.</summary>
    public RxTab? InitialTab { get; set; }

    public IReadOnlyList<RxTab> Tabs => field ??= [.. Container.GetComponentsInFirstBornChildren<RxTab>()];

    /// <summary>Changing it shows nothing by itself.</summary>
    public ReactiveProperty<RxTab?> Current { get; } = new();

    public RxTab? CurrentTab => Current.Value;

    /// <summary>Every change of <see cref="Current"/> after registration.</summary>
    public Subject<RxTab> OnTabChanged { get; } = new();

    public void Show(RxTab tab) => Current.Value = tab;

    /// <summary>
    /// Shows the tab whose panel has this key and makes it current. An <see cref="IndexPropertyTab"/> on the same object
    /// does the showing, so that its cell stays true.
    /// </summary>
    public void ShowTab(int key)
    {
        CheckRegister();
        if (Tabs.FirstOrDefault(tab => tab.Content?.Key == key) is not { } wanted)
        {
            Run.Log.Error($"No tab has the key {key}", Object);
            return;
        }
        if (Object.Find<IndexPropertyTab>() is { } strip)
        {
            strip.Select(wanted);
        }
        else
        {
            foreach (var tab in Tabs)
                tab.OnChanged(tab == wanted);
        }
        Show(wanted);
    }

    /// <summary>The panel of exactly this class, which must not be an <see cref="RxTabContent"/>.</summary>
    public T GetScreen<T>()
        where T : RxTabContentBase
    {
        CheckRegister();
        return (T)_screenContainer[typeof(T)];
    }

    protected override void Register()
    {
        foreach (var tab in Tabs)
            tab.SetParent();
        InitialTab ??= Tabs[0];
        Current.Value ??= InitialTab;
        _screenContainer = Tabs.Select(tab => tab.Content)
            .OfType<RxTabContentBase>()
            .Where(content => content is not RxTabContent)
            .ToDictionary(content => content.GetType());
        Current.Skip(1).WhereNotNull().Subscribe(OnCurrentTabChanged).DisposeWith(this);
    }

    private void OnCurrentTabChanged(RxTab tab) => OnTabChanged.OnNext(tab);
}
