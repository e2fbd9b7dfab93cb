namespace OrbitSiege;

/// <summary>One tab of a strip: its button, the button's two looks, and the panel that it shows.</summary>
public sealed class RxTab : QuillView
{
    /// <summary>Unless it is set, the button on the same object.</summary>
    public Button Button
    {
        get => field ??= Object.Get<Button>();
        init;
    }

    public RxTabContentBase? Content { get; init; }

    /// <summary>On while the tab is selected.</summary>
    public ToggleItems Toggles { get; init; } = new();

    public void OnChanged(bool value)
    {
        Content?.OnActive(value);
        Toggles.Toggle(value);
    }

    public void SetParent() => Content?.SetParent(this);
}
