namespace OrbitSiege;

/// <summary>A boss's health in its current phase, which drains to uncover the colour of the next.</summary>
public sealed class HealthBar : Component
{
    public required Image ImgProgressNext { get; init; }

    public required Image ImgProgress { get; init; }

    public required Label TxtProgress { get; init; }

    /// <summary>By the number of phases that are left; the first is that of the empty bar.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>One marker for each phase that is left.</summary>
    public IReadOnlyList<SceneObject> PhaseHps { get; init; } = [];

    /// <summary>One socket for each phase.</summary>
    public IReadOnlyList<SceneObject> BgPhaseHps { get; init; } = [];

    public void Active(bool isOn) => Object.Active = isOn;

    public void Set(int current, int init)
    {
        ImgProgress.FillAmount = Maths.Divide(current, init);
        TxtProgress.Text = $"{current}/{init}";
        Active(current > 0);
    }

    public void SetNoPhase() => Show(phasesLeft: 1, markers: 0, sockets: 0);

    public void SetPhase(int phase, int totalPhase) => Show(totalPhase - phase, totalPhase - phase, totalPhase);

    private void Show(int phasesLeft, int markers, int sockets)
    {
        (ImgProgressNext.Color, ImgProgress.Color) = (Colors[phasesLeft - 1], Colors[phasesLeft]);
        foreach (var (i, marker) in PhaseHps.Index())
            marker.Active = i < markers;
        foreach (var (i, socket) in BgPhaseHps.Index())
            socket.Active = i < sockets;
    }
}
