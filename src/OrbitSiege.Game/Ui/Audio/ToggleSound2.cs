/*
 * Each click flips the shared sound cell, and the subscription made in Register then repaints the
 * image, so a change made elsewhere shows here too.
 */
namespace OrbitSiege;

/// <summary>A sound switch that shows its state, and presses, by the sprite of its own image.</summary>
public sealed class ToggleSound2 : PressEffect
{
    private Vector3 _initScale;
    private Image? _img;

    public Sprite? IdleSpriteOn { get; init; }

    public Sprite? HoverSpriteOn { get; init; }

    public Sprite? IdleSpriteOff { get; init; }

    public Sprite? HoverSpriteOff { get; init; }

    /// <summary>
    /// Chosen from the cell at each read, so while sound is off this gives HoverSpriteOff.
    /// </summary>
    protected override Sprite? PressedSprite => Property.Value ? HoverSpriteOn : HoverSpriteOff;

    protected override Sprite? IdleSprite => Property.Value ? IdleSpriteOn : IdleSpriteOff;

    protected override Vector3 IdleScale => _initScale;

    private static ReactiveProperty<bool> Property => RxAudioManager.SoundEnableProperty;

    public void OnClick() => Property.Value = !Property.Value;

    protected override void Register()
    {
        // Set before subscribing, because the subscription paints this image at once with the
        // current value.
        _img = Image;
        _initScale = Object.LocalScale;
        Property.Subscribe(_ => _img.Sprite = IdleSprite).DisposeWith(this);
        Object.Get<Button>().Clicked.Subscribe(_ => OnClick());
    }
}
