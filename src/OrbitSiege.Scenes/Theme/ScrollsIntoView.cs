namespace OrbitSiege.Scenes;

/// <summary>Has the list around its object bring that into view whenever it is shown.</summary>
internal sealed class ScrollsIntoView : Widget
{
    // A frame later the list has all its entries, and their places.
    protected override void OnEnable() => CallAfter(0, () => Object.FindInParents<ScrollView>()?.Reveal(Rect));
}
