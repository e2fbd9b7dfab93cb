namespace OrbitSiege.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    private readonly Subject<bool> _changed = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            _changed.OnNext(value);
        }
    }

    /// <summary>Every new value of <see cref="IsOn"/>, whether a click or code set it.</summary>
    public Observable<bool> Changed => _changed;

    /// <summary>An object that is shown only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        init
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    public override void Click() => IsOn = !IsOn || Group is { AllowsNone: false };

    protected override void OnDestroy() => Group = null;
}
