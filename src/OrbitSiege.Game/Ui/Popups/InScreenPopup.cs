namespace OrbitSiege;

/// <summary>A panel that opens on one of a scene's popup layers, where it is known by its class.</summary>
public abstract class InScreenPopup : AnimatedPopup
{
    public InscreenPopupParent? Parent { get; set; }

    /// <summary>Takes the place of the scene's own while this is the popup of the first layer.</summary>
    public LocationManager? LocationManager { get; set; }

    public void ShowInstant()
    {
        BeginIn();
        Animators.SetAtAnimationIn(false);
        AfterIn();
    }

    public void Deactive()
    {
        ResetPopup();
        Object.Active = false;
    }

    /// <summary>Only a layer can show a popup; asking the popup itself is a fault of the scene.</summary>
    public void ShowPopup() => Run.Log.Error("What", Object);

    /// <summary>Fills in the content, before every show.</summary>
    protected virtual void Prepare() { }

    protected override void BeforeAnimIn() => Prepare();
}
