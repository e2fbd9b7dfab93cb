namespace OrbitSiege.Engine;

/// <summary>A widget that is worked by clicking any graphic on or below its object.</summary>
public abstract class Control : Widget, IHoverHandler, IPressHandler, IClickHandler, IBranchRule
{
    private readonly ReactiveProperty<ControlState> _state = new();
    private ControlLook _look = ControlLook.Of(ControlState.Normal);
    private bool _isHovered;
    private bool _isHeld;

    /// <summary>The control's own switch. A disabled control still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True when neither the control nor any <see cref="CanvasGroup"/> around it is switched off.</summary>
    public bool IsUsable => Interactable && Enabled && (!HasObject || CanvasGroup.AllowInteraction(Object));

    public ReadOnlyReactiveProperty<ControlState> State => _state;

    /// <summary>
    /// Whether the control's tree lights up, sinks and dims with its state. That happens in the picture alone, so poses
    /// and colours stay free for animators. Turn it off for a backdrop, or to show <see cref="State"/> another way.
    /// </summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Does what a click does, whether or not the control could be clicked.</summary>
    public abstract void Click();

    void IHoverHandler.OnPointerEnter() => Note(ref _isHovered, true);

    void IHoverHandler.OnPointerExit() => Note(ref _isHovered, false);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Note(ref _isHeld, true);
        if (IsUsable)
            OnPressed(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Note(ref _isHeld, false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }

    /// <summary>A press began on the control, which is usable. Most controls wait for the click instead.</summary>
    protected virtual void OnPressed(PointerEvent pointer) { }

    void IBranchRule.Apply(ref Branch branch)
    {
        if (ShowsState)
            _look.Apply(ref branch, Rect);
    }

    protected override void OnEnable()
    {
        Refresh();
        _look = ControlLook.Of(_state.Value);
    }

    protected override void OnFrame()
    {
        // Groups above the control change without telling it.
        Refresh();
        _look = _look.Towards(ControlLook.Of(_state.Value), Run.Clock.RealDelta);
    }

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        Refresh();
    }

    private void Refresh()
    {
        var state =
            !IsUsable ? ControlState.Disabled
            : !_isHovered ? ControlState.Normal
            : _isHeld ? ControlState.Pressed
            : ControlState.Hovered;
        if (state == _state.Value)
            return;
        // A press shows at once, since it may be over within the frame; so does a state set as a screen is filled in.
        if (state is ControlState.Pressed or ControlState.Disabled)
            _look = ControlLook.Of(state);
        _state.Value = state;
    }
}

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
