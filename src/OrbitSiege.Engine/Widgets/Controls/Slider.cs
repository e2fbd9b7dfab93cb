namespace OrbitSiege.Engine;

/// <summary>A value from 0 to 1, which a press or a drag along the control's width sets.</summary>
public sealed class Slider : Control, IDragHandler
{
    private readonly Subject<float> _changed = new();

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Refresh();
            _changed.OnNext(value);
        }
    }

    /// <summary>Filled from the left as far as <see cref="Value"/>.</summary>
    public Image? Fill
    {
        get;
        init
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Kept at <see cref="Value"/> along the width, by its anchors.</summary>
    public AnchoredRect? Handle
    {
        get;
        init
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Every new <see cref="Value"/>, whether the pointer or code set it.</summary>
    public Observable<float> Changed => _changed;

    public override void Click() { }

    protected override void OnPressed(PointerEvent pointer) => SlideTo(pointer.Position);

    bool IMovementHandler.Prefers(Vector2 direction) => MathF.Abs(direction.X) >= MathF.Abs(direction.Y);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            SlideTo(pointer.Position);
    }

    private void SlideTo(Vector2 screenPoint)
    {
        if (Rect.FromScreen(screenPoint) is not { } point || Rect.Bounds.Width <= 0)
            return;
        Value = (point.X - Rect.Bounds.Min.X) / Rect.Bounds.Width;
    }

    private void Refresh()
    {
        Fill?.FillAmount = Value;
        if (Handle is null)
            return;
        Handle.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
