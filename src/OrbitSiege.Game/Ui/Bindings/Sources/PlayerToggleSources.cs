namespace OrbitSiege;

/// <summary>Passes the values of a flag of the player's records to its actions.</summary>
public sealed class PlayerDataToggleBinding(CellAddress cell) : BaseToggleBinding
{
    public object? Check() => cell.Find(this);

    public ReactiveProperty<bool>? GetProperty() => Check() as ReactiveProperty<bool>;

    protected override void Register() => cell.Follow<bool>(this, Trigger);
}

/// <summary>Makes the button on its object flip the flag of the <see cref="PlayerDataToggleBinding"/> there.</summary>
public sealed class PlayerDataToggleButton : Component
{
    protected override void OnCreate()
    {
        if (Object.Get<PlayerDataToggleBinding>().GetProperty() is { } flag)
            Object.Get<Button>().Clicked.Subscribe(_ => flag.Value = !flag.Value);
    }
}

/// <summary>Reads a flag of the player's records on demand. Without such a flag it is false, reversed or not.</summary>
public sealed class PlayerDataToggleBindingSource(CellAddress cell) : BaseShowable
{
    public bool Reverse { get; init; }

    public ReactiveProperty<bool>? Property => field ??= Check() as ReactiveProperty<bool>;

    public bool Value => Property is { } flag && flag.Value != Reverse;

    public object? Check() => cell.Find(this);

    public override bool Showable() => Value;
}

/// <summary>Shows its object exactly while a step of the tutorial is in progress.</summary>
public sealed class BindingWithTutorial : ToggleBindingSetActive
{
    public required TutorialAction Tutorial { get; init; }

    protected override void Register() =>
        PlayerDataController
            .PlayerData.CurrentTutorial.Subscribe(step => OnChanged(step == Tutorial))
            .DisposeWith(this);
}
