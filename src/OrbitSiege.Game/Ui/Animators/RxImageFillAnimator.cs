namespace OrbitSiege;

/// <summary>
/// Fills the image on its object in game time. Reversed, it empties it; that swaps in with out as well, and out does
/// nothing, so start a reversed one by in-then-out.
/// </summary>
public sealed class RxImageFillAnimator : BaseRxAnimator
{
    public float FillTime { get; set; } = 3;

    public float DelayBefore { get; set; }

    public float DelayAfter { get; set; }

    private Image Image => field ??= Object.Get<Image>();

    public override bool HasIn() => true;

    public override bool HasOut() => false;

    public override void ResetAnimation(bool setActive)
    {
        base.ResetAnimation(setActive);
        Show(0);
        State = RxAnimatorState.Reset;
    }

    protected override Routine ThisDoAnimate_In() =>
        [Wait.Seconds(DelayBefore), Glide.Over(FillTime, Show), Wait.Seconds(DelayAfter)];

    protected override Routine ThisDoAnimate_Out() => [Wait.NextFrame];

    protected override Routine ThisDoAnimate_InThenOut() => ThisDoAnimate_In();

    private void Show(float progress) => Image.FillAmount = Reverse ? 1 - progress : progress;
}
