/*
 * Concrete reactions to a flag, each applying it to one aspect of its object, such as activity,
 * colour or sprite, or running a delegate. OnChanged in the base class calls Trigger with Reverse
 * already applied and then hands the same value to Others, so the isOn seen here is final and must
 * not be reversed again.
 */
namespace OrbitSiege;

// Each of these works on its own object, whether or not that has ever been active.

public class ToggleBindingSetActive : BaseToggleBindingAction
{
    protected override void Trigger(bool isOn) => Object.Active = isOn;
}

public sealed class ToggleBindingSetInteracable : BaseToggleBindingAction
{
    protected override void Trigger(bool isOn) => Object.Get<Control>().Interactable = isOn;
}

public sealed class ToggleBindingChangeToggle : BaseToggleBindingAction
{
    protected override void Trigger(bool isOn) => Object.Get<Toggle>().IsOn = isOn;
}

public sealed class ToggleBindingColorChange : BaseToggleBindingAction
{
    public required Color ColorOn { get; init; }

    public required Color ColorOff { get; init; }

    protected override void Trigger(bool isOn)
    {
        // Enabled for either value of the flag, so that a graphic switched off earlier also
        // appears in ColorOff.
        Object.Find<IHasSprite>()?.Enabled = true;
        Object.Find<IHasColor>()?.Color = isOn ? ColorOn : ColorOff;
    }
}

public sealed class ToggleBindingSpriteChange : BaseToggleBindingAction
{
    public required Sprite? SpriteOn { get; init; }

    public required Sprite? SpriteOff { get; init; }

    protected override void Trigger(bool isOn) => Object.Find<IHasSprite>()?.Sprite = isOn ? SpriteOn : SpriteOff;
}

public sealed class ToggleBindingTrigger : BaseToggleBindingAction
{
    public Action? ActionWhenOn { get; init; }

    public Action? ActionWhenOff { get; init; }

    /// <summary>
    /// A null delegate makes its state do nothing.
    /// </summary>
    protected override void Trigger(bool isOn) => (isOn ? ActionWhenOn : ActionWhenOff)?.Invoke();
}
