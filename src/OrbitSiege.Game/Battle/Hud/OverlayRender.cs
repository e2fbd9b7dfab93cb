namespace OrbitSiege;

/// <summary>Moves what its object draws to another place in the drawing order.</summary>
public sealed class OverlayRender : Component
{
    public required int LayerToPushTo { get; init; }

    public int SortingOrder { get; init; } = 10;

    protected override void OnFirstFrame()
    {
        var renderer = Object.Get<Drawable>();
        (renderer.SortingLayer, renderer.SortingOrder) = (LayerToPushTo, SortingOrder);
    }
}
