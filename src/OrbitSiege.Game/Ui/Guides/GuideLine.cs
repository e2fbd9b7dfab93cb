namespace OrbitSiege;

/// <summary>Traces a path in game time, by flashing a dot at each of its points in turn.</summary>
public sealed class GuideLine : Component
{
    private List<GuideLineItem> _items = [];
    private IDisposable? _disposable;

    /// <summary>The parent of the dots, in whose space the points are. Dots that it has from the start are used first.</summary>
    public required SceneObject Container { get; init; }

    public required ITemplate<GuideLineItem> ItemPrefab { get; init; }

    /// <summary>The seconds that a dot takes to fade.</summary>
    public float BlinkTime { get; set; } = 0.2f;

    /// <summary>The seconds from one dot to the next.</summary>
    public float ItemSpeed { get; set; } = 0.2f;

    /// <summary>Starts a line, alongside any that is still being traced.</summary>
    public IDisposable DrawLine(IReadOnlyList<Vector3> points) =>
        _disposable = Trace(points).AsStream().UntilDestroyed(this).Subscribe();

    /// <summary>Starts a line, and says how many seconds it takes.</summary>
    public float DrawLine2(IReadOnlyList<Vector3> points)
    {
        DrawLine(points);
        return ItemSpeed * points.Count;
    }

    /// <summary>Stops the latest line. The dots that it has shown finish fading.</summary>
    public void StopLine() => _disposable?.Dispose();

    protected override void OnCreate()
    {
        _items = [.. Container.GetComponentsInFirstBornChildren<GuideLineItem>()];
        _items.ForEach(item => item.Disable());
    }

    private Routine Trace(IReadOnlyList<Vector3> points)
    {
        foreach (var point in points)
        {
            GetAnItem().StartItem(point, BlinkTime, delay: 0);
            yield return Wait.Seconds(ItemSpeed);
        }
    }

    private GuideLineItem GetAnItem()
    {
        var item = _items.Find(item => !item.Object.Active);
        if (item is null)
            _items.Add(item = ItemPrefab.Create(Container));
        item.ResetItem();
        return item;
    }
}
