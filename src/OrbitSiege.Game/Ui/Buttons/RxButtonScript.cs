namespace OrbitSiege;

/// <summary>A button whose owner sets its value, its indicator and whether it can be pressed.</summary>
public sealed class RxButtonScript : Component
{
    /// <summary>Unless it is set, the button on the same object.</summary>
    private Button? _Button;

    public Button Button
    {
        get => _Button ??= Object.Get<Button>();
        init => _Button = value;
    }

    public Label? Text { get; init; }

    public Image? Image { get; init; }

    public IndexBindingTextChange? TxtValueText { get; init; }

    public IReadOnlyList<BaseToggleBindingAction> Indicates { get; init; } = [];

    /// <summary>On while the button can be pressed.</summary>
    public ToggleItems Toggles { get; init; } = new();

    public void SetValue(int value) => TxtValueText?.OnChanged(value);

    public void SetIndicate(bool isOn) => Indicates.OnChanged(isOn);

    public void SetInteractable(bool value)
    {
        Button.Interactable = value;
        Toggles.Toggle(value);
    }
}
