namespace OrbitSiege.Engine;

/// <summary>Keeps at most one of the toggles that name it on, whether they are shown or not.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => _toggles.Find(static toggle => toggle.IsOn);

    internal void Add(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void Remove(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen) =>
        _toggles.Find(toggle => toggle.IsOn && toggle != chosen)?.IsOn = false;
}
