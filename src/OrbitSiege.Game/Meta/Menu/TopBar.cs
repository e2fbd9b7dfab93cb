/*
 * Shows or hides the bar and, while it is visible and energy is short, rewrites the countdown by a
 * chain of delayed calls. Each Refresh books the next one.
 */
namespace OrbitSiege;

/// <summary>The bar over those screens that ask for it, with the wait for free energy if its scene shows that.</summary>
public sealed class TopBar : DriftlightView
{
    private const float RefreshSeconds = 1;

    private IDisposable? _nextRefresh;

    public Label? TxtAddEnergyIn { get; init; }

    public Label? TxtEnergyWouldAdd { get; init; }

    public ReactiveProperty<bool> IsEnergyFull { get; } = new();

    public void Active(bool active)
    {
        Object.Active = active;
        if (!active)
            return;
        // Without this, showing the bar twice would leave two chains running.
        _nextRefresh?.Dispose();
        Refresh();
    }

    protected override void Register() => TxtEnergyWouldAdd?.Text = $"(+{DriftlightSettings.TimeEnergyAdded})";

    private void Refresh()
    {
        // A hidden bar books no further call, so the chain ends until Active(true) starts it
        // again.
        if (!Object.ActiveInHierarchy)
            return;
        IsEnergyFull.Value = PlayerData.IsEnergyFull;
        if (IsEnergyFull.Value || TxtAddEnergyIn is null)
            return;
        var wait = TimeSpan.FromSeconds(ScreenManager.Instance?.SecondToFreeEnergy ?? 0);
        // A wait of 125 seconds reads 02:05.
        TxtAddEnergyIn.Text = $"{wait.Minutes:D2}:{wait.Seconds:D2}";
        _nextRefresh = CallAfter(RefreshSeconds, Refresh);
    }
}
