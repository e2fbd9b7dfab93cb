namespace OrbitSiege.Engine;

/// <summary>
/// A component that works on its object's rectangle. An object that is declared without an <see cref="AnchoredRect"/>
/// gets one that fills its frame or, in a layout group, is as large as its content.
/// </summary>
public abstract class Widget : Component
{
    public AnchoredRect Rect => Object.Rect!;

    internal override void AttachTo(SceneObject owner)
    {
        AnchoredRect.Imply(owner);
        base.AttachTo(owner);
    }

    /// <summary>Says that the size which this object would like, or the way it lays out its children, has changed.</summary>
    protected void InvalidateLayout()
    {
        if (HasObject)
            Layout.InvalidateAround(Object);
    }

    /// <summary>The setter of a property that layout depends on.</summary>
    /// <returns>Whether the value is a new one.</returns>
    protected bool SetAndLayOut<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        InvalidateLayout();
        return true;
    }
}
