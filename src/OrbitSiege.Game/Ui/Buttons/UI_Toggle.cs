namespace OrbitSiege;

/// <summary>Restyles its items by the state of the toggle on its object.</summary>
public sealed class UI_Toggle : Component
{
    public required ToggleItems Toggles { get; init; }

    private Toggle? _toggle;

    public Toggle Toggle => _toggle ??= Object.Get<Toggle>();

    public void BindToggle() => Toggles.Toggle(Toggle.IsOn);

    protected override void OnCreate()
    {
        BindToggle();
        Toggle.Changed.Subscribe(_ => BindToggle());
    }
}
