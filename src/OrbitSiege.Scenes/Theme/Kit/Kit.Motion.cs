namespace OrbitSiege.Scenes;

// Animators for a view to come and go by. As a rule they leave its object on: whoever shows the view also hides it.
public static partial class Kit
{
    private const float InSeconds = 0.2f;
    private const float OutSeconds = 0.14f;

    /// <summary>Springs up to its size, and shrinks away.</summary>
    /// <param name="from">The scale before and after.</param>
    public static RxAnimator Pop(float from = 0, float delay = 0) =>
        new()
        {
            DeactiveAfterOut = false,
            ScaleIn = true,
            ScaleInFrom = new(from),
            ScaleInTime = InSeconds,
            ScaleInDelay = delay,
            ScaleOut = true,
            ScaleOutTo = new(from),
            ScaleOutTime = OutSeconds,
            ScaleOutEase = Ease.InQuad,
        };

    /// <summary>Fades the <see cref="CanvasGroup"/> of its object or, without one, its graphic.</summary>
    public static RxAnimator Fade(float delay = 0) =>
        new()
        {
            DeactiveAfterOut = false,
            TurnOffRaycast = false,
            FadeIn = true,
            FadeInTime = InSeconds,
            FadeInDelay = delay,
            FadeInEase = Ease.OutCubic,
            FadeOut = true,
            FadeOutTime = OutSeconds,
            FadeOutEase = Ease.InQuad,
        };

    /// <summary>Only fades out, and then does switch its object off: for a curtain that reveals something.</summary>
    public static RxAnimator FadeAway() =>
        new()
        {
            FadeOut = true,
            FadeOutTime = InSeconds,
            FadeOutEase = Ease.OutQuad,
        };

    /// <summary>Fades while it glides in and out again. It is for a pinned piece, since a row or column would hold it still.</summary>
    /// <param name="from">The anchored position before and after.</param>
    public static RxAnimator Slide(Vector2 from, float delay = 0)
    {
        var slide = Fade(delay);
        slide.MoveIn = slide.MoveOut = true;
        slide.MoveInFrom = slide.MoveOutTo = from.WithZ();
        (slide.MoveInTime, slide.MoveInDelay, slide.MoveInEase) = (InSeconds, delay, Ease.OutCubic);
        (slide.MoveOutTime, slide.MoveOutEase) = (OutSeconds, Ease.InQuad);
        return slide;
    }
}
