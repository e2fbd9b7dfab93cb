namespace OrbitSiege;

/// <summary>
/// Takes a rectangle evenly from a given size to its own, in game time; moving out does so too. The sizes are values of
/// <see cref="AnchoredRect.SizeOffset"/>.
/// </summary>
public sealed class RxResizeAnimator : BaseRxAnimator
{
    private Vector2 _originSize;

    public Vector2 ResizeInSize { get; set; }

    public float ResizeInTime { get; set; } = 0.5f;

    public float ResizeInDelay { get; set; }

    public float ResizeInDelayAfter { get; set; }

    /// <summary>A note only: the size always changes evenly.</summary>
    public Ease ResizeInEase { get; set; } = Ease.Linear;

    public Vector2 ResizeOutSize { get; set; }

    public float ResizeOutTime { get; set; } = 0.5f;

    public float ResizeOutDelay { get; set; }

    public float ResizeOutDelayAfter { get; set; }

    /// <inheritdoc cref="ResizeInEase"/>
    public Ease ResizeOutEase { get; set; } = Ease.Linear;

    private AnchoredRect Rect => Object.Get<AnchoredRect>();

    public override bool HasIn() => true;

    public override bool HasOut() => true;

    public override void ResetAnimation(bool setActive)
    {
        // A view that has never been active has yet to note its own size.
        CheckRegister();
        base.ResetAnimation(setActive);
        Rect.SizeOffset = ResizeInSize;
    }

    protected override void Register() => _originSize = Rect.SizeOffset;

    protected override Routine ThisDoAnimate_In() =>
        Wait.For(Enter()).Then(() => (State, Busy.Value) = (RxAnimatorState.Idle, false));

    protected override Routine ThisDoAnimate_Out()
    {
        Begin(RxAnimatorState.MovingOut);
        yield return Wait.For(Leave());
    }

    protected override Routine ThisDoAnimate_InThenOut() => [Wait.For(Enter()), Wait.For(Leave())];

    private void Begin(RxAnimatorState state)
    {
        CheckRegister();
        (State, Busy.Value) = (state, true);
    }

    private Routine Enter()
    {
        Begin(RxAnimatorState.MovingIn);
        if (DeactiveAfterOut)
            Object.Active = true;
        yield return Wait.Seconds(DelayBeforeIn + ResizeInDelay);
        yield return ResizeFrom(ResizeInSize, ResizeInTime);
        yield return Wait.Seconds(ResizeInDelayAfter);
    }

    private Routine Leave()
    {
        yield return Wait.Seconds(DelayBeforeOut + ResizeOutDelay);
        yield return ResizeFrom(ResizeOutSize, ResizeOutTime);
        yield return Wait.Seconds(ResizeOutDelayAfter);
        State = RxAnimatorState.Reset;
        if (DeactiveAfterOut)
            Object.Active = false;
        Busy.Value = false;
    }

    private Wait ResizeFrom(Vector2 size, float seconds)
    {
        var rect = Rect;
        return Glide.Over(seconds, t => rect.SizeOffset = Vector2.Lerp(size, _originSize, t));
    }
}
