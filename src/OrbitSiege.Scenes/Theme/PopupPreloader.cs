namespace OrbitSiege.Scenes;

/// <summary>
/// Makes the popups of the layer on its object while the scene is still covered. A popup that is made on demand opens
/// behind the loading overlay, which would blink over the screen.
/// </summary>
internal sealed class PopupPreloader : Component
{
    protected override void OnFirstFrame()
    {
        var locator = Object.Get<InscreenPopupParent>().Locator;
        foreach (var template in locator.Prefabs)
            locator.GetBaseService(template.Prototype.GetType());
    }
}
