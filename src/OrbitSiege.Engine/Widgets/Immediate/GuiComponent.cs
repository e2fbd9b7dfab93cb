namespace OrbitSiege.Engine;

/// <summary>
/// A component that lays out and draws its controls afresh on every frame, from code alone: a button is a call that
/// returns true on the frame it was clicked. For consoles and developer's aids, not for the game's screens.
/// </summary>
/// <remarks>
/// The controls are ordinary widgets on a canvas of their own, kept from frame to frame by their place in the pass, so
/// a press on one stops at it as it would at any other widget, and what lies beneath never hears of it.
/// </remarks>
public abstract class GuiComponent : Component
{
    private Gui? _gui;

    /// <summary>How the controls look, and the layer above which they are drawn.</summary>
    public required GuiSkin Skin { get; init; }

    /// <summary>The width of the component's main window, in canvas units.</summary>
    public float WindowWidth => Screen.X * Skin.WindowShare;

    /// <summary>The whole width that the component may take.</summary>
    public float FullWindowWidth => Screen.X;

    /// <summary>The size of the screen in canvas units.</summary>
    protected static Vector2 Screen => Run.Display.Size;

    /// <summary>Lays out this frame's controls, from the top left corner of the screen down.</summary>
    protected abstract void OnGui(Gui gui);

    protected override void OnEnable() => Pass().Show(true);

    protected override void OnDisable() => _gui?.Show(false);

    // After the frame's clicks, and after whatever the frame changed that the controls show.
    private protected override void OnAnimate()
    {
        var gui = Pass();
        gui.Begin();
        Run.Log.Guard(() => OnGui(gui), Object);
        gui.End();
    }

    private Gui Pass() => _gui ??= new Gui(Object, Skin);
}

/// <summary>The look of the controls of a <see cref="GuiComponent"/>.</summary>
public sealed record GuiSkin(TextStyle Text)
{
    public int SortingLayer { get; init; }

    public Color ButtonColor { get; init; } = new(0.15f, 0.2f, 0.3f, 0.9f);

    public Color AreaColor { get; init; } = new(0, 0, 0, 0.6f);

    /// <summary>Around the text of a button or an area, in canvas units.</summary>
    public float Padding { get; init; } = 6;

    /// <summary>Between one control and the next.</summary>
    public float Spacing { get; init; } = 4;

    /// <summary>The fraction of the screen's width that a component's main window takes.</summary>
    public float WindowShare { get; init; } = 0.8f;
}
