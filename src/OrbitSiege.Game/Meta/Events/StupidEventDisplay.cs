namespace OrbitSiege;

/// <summary>Shows the first few of its entries that have something to show.</summary>
public sealed class StupidEventDisplay : DriftlightView
{
    public IReadOnlyList<BaseShowable> Showables { get; init; } = [];

    public int Max { get; init; } = 2;

    public void checkShow()
    {
        var shown = Showables.Where(entry => entry.Showable()).Take(Max).ToList();
        foreach (var entry in Showables)
            entry.Object.Active = shown.Contains(entry);
    }

    protected override void Register() => this.OnEventsChanged(checkShow);

    protected override void OnEnable() => checkShow();
}

/// <summary>Marks an object, and does nothing.</summary>
public sealed class ResetPlevo : Component
{
    public bool EditorOnly { get; init; }
}
