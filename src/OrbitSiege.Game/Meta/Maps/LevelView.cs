namespace OrbitSiege;

/// <summary>The node of one stage on a map. Bindings on its cells give it its look.</summary>
public sealed class LevelView : DriftlightView
{
    /// <summary>Unless it is set, the first button on or below its object.</summary>
    public Button Button
    {
        get => field ??= FirstButton();
        private set;
    }

    public ReactiveProperty<bool> IsUnlocked { get; } = new();

    public ReactiveProperty<bool> IsCleared { get; } = new();

    /// <summary>The stage, counted from 0.</summary>
    public ReactiveProperty<int> Level { get; } = new();

    /// <summary>The stars shown on the node.</summary>
    public ReactiveProperty<int> nStars { get; } = new();

    /// <summary>Takes the first button on or below its object, as a node that was laid out anew needs.</summary>
    public void loadbtn() => Button = FirstButton();

    private Button FirstButton() => Object.FindAllInTree<Button>(includeInactive: true).First();

    protected override void Register() =>
        Button
            .Clicked.Where(_ => IsUnlocked.Value)
            .Subscribe(_ => Publish(new LevelSelectEvent { LevelId = Level.Value }))
            .DisposeWith(this);
}

/// <summary>Marks the place of a <see cref="OrbitSiege.LevelView"/> among whatever else lies on a map.</summary>
public sealed class LevelViewContainer : ResetVelbo
{
    public required LevelView LevelView { get; init; }

    public override void ResetMono() { }
}
