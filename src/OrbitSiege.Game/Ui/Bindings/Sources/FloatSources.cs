namespace OrbitSiege;

/// <summary>Shows a view's float cell on its own object.</summary>
public abstract class FloatBinding(CellAddress cell) : QuillComponent
{
    protected abstract void OnChanged(float value);

    protected override void Register() => cell.Follow<float>(this, OnChanged, BindingFaults.Unsupported);
}

/// <summary>Fills the image by a value from 0 to 1.</summary>
public sealed class ImageFillBinding(CellAddress cell) : FloatBinding(cell)
{
    protected override void OnChanged(float value) => Object.Get<Image>().FillAmount = value;
}

/// <summary>Widens the image by a value from 0 to 1.</summary>
public sealed class ImageResizeBinding(CellAddress cell) : FloatBinding(cell)
{
    public required float FullWidth { get; init; }

    protected override void OnChanged(float value) =>
        Object.Get<Image>().Rect.Width = FullWidth * Math.Clamp(value, 0, 1);

    protected override void Register()
    {
        if (FullWidth < 1)
            Run.Log.Error("Width cannot be smaller 1", Object);
        base.Register();
    }
}

/// <summary>Fades its object out and in again, once in every <see cref="Interval"/> of a running time.</summary>
public sealed class BlinkingBinding(CellAddress cell) : FloatBinding(cell)
{
    public float MinAlpha { get; init; }

    public required float Interval { get; init; }

    private Opacity? Opacity => field ??= Opacity.Of(Object);

    protected override void OnChanged(float value) =>
        Opacity?.Alpha = float.Lerp(MinAlpha, 1, MathF.Abs(2 * MathF.Abs(value % Interval) / Interval - 1));
}
