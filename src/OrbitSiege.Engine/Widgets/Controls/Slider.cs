namespace OrbitSiege.Engine;

/// <summary>A value from 0 to 1, which a press or a drag along the control's width sets.</summary>
public sealed class Slider : Control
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
            _changed.OnNext(value);
        }
    }

    /// <summary>Every new <see cref="Value"/>, whether the pointer or code set it.</summary>
    public Observable<float> Changed => _changed;

    public override void Click() { }
}
