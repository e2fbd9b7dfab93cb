namespace OrbitSiege;

/// <summary>The bar over those screens that ask for it.</summary>
public sealed class TopBar : DriftlightView
{
    public void Active(bool active) => Object.Active = active;
}
