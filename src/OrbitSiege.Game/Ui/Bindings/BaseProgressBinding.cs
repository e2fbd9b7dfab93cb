namespace OrbitSiege;

/// <summary>Shows a value from 0 to 1.</summary>
public abstract class BaseProgressBinding : Component
{
    public abstract void OnChanged(float t);
}

/// <summary>Fills the image on its object.</summary>
public sealed class ImageProgressBinding : BaseProgressBinding
{
    public override void OnChanged(float t) => Object.Get<Image>().FillAmount = t;
}
