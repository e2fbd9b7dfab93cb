namespace OrbitSiege;

/// <summary>Swaps and swells the image on its object, with a sound, until the pointer is released or leaves.</summary>
public abstract class PressEffect : QuillView, IPressHandler, IHoverHandler
{
    private Tween? _swell;

    public Vector3 OnHoverScale { get; init; } = new(1.1f);

    public float ScaleTime { get; init; } = 0.05f;

    public SoundEnum Sound { get; init; } = SoundEnum.ButtonClick;

    protected Image Image => Object.Get<Image>();

    protected abstract Sprite? PressedSprite { get; }

    protected abstract Sprite? IdleSprite { get; }

    protected abstract Vector3 IdleScale { get; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Image.Sprite = PressedSprite;
        _swell?.Kill();
        _swell = Object.TweenScale(OnHoverScale, ScaleTime).Unscaled();
        RxAudioManager.Play(Sound);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Rest();

    void IHoverHandler.OnPointerExit() => Rest();

    private void Rest()
    {
        // A mouse also leaves without having pressed, and must not disturb an animator then.
        if (_swell is null)
            return;
        _swell.Kill();
        _swell = null;
        Image.Sprite = IdleSprite;
        Object.LocalScale = IdleScale;
    }
}

public sealed class HoverSpriteChanger : PressEffect
{
    public required Sprite? OnHoverSprite { get; init; }

    public required Sprite? OnIdleSprite { get; init; }

    public Vector3 OnIdleScale { get; init; } = Vector3.One;

    protected override Sprite? PressedSprite => OnHoverSprite;

    protected override Sprite? IdleSprite => OnIdleSprite;

    protected override Vector3 IdleScale => OnIdleScale;
}
