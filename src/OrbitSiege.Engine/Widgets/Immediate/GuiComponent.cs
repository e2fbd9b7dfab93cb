namespace OrbitSiege.Engine;

/// <summary>
/// A component that lays out and draws its controls afresh on every frame, from code alone: a button is a call that
/// returns true on the frame it was clicked. For consoles and developer's aids, not for the game's screens.
/// </summary>
public abstract class GuiComponent : Component
{
    /// <summary>Lays out this frame's controls, from the top left corner of the screen down.</summary>
    protected abstract void OnGui(Gui gui);
}

/// <summary>The controls of one <see cref="GuiComponent"/> pass.</summary>
public sealed class Gui
{
    /// <summary>A button on the current row; true on the pass in which it was clicked.</summary>
    public bool Button(string text) => false;

    public void Label(string text) { }

    /// <summary>Lays the controls that <paramref name="body"/> makes side by side.</summary>
    public void Row(Action body) => body();

    /// <summary>Text that can be read but not changed, wrapped at <paramref name="maxWidth"/>.</summary>
    public void TextArea(string text, float maxWidth) { }

    /// <summary>A view at least <paramref name="minWidth"/> wide that scrolls what <paramref name="body"/> makes.</summary>
    public void ScrollView(ref Vector2 scroll, float minWidth, Action body) => body();
}
