namespace OrbitSiege;

/// <summary>Only shows and hides its object, each after its delay in game time.</summary>
public sealed class RxAnimatorSetActive : BaseRxAnimator
{
    public override bool HasIn() => true;

    public override bool HasOut() => true;

    /// <summary>Hides the object, whatever is asked.</summary>
    public override void ResetAnimation(bool setActive)
    {
        Object.Active = false;
        base.ResetAnimation(false);
    }

    protected override Routine ThisDoAnimate_In() => Wait.Seconds(DelayBeforeIn).Then(() => Object.Active = true);

    protected override Routine ThisDoAnimate_Out() => Wait.Seconds(DelayBeforeOut).Then(() => Object.Active = false);

    protected override Routine ThisDoAnimate_InThenOut()
    {
        Object.Active = false;
        yield return Wait.For(ThisDoAnimate_In());
        yield return Wait.For(ThisDoAnimate_Out());
    }
}
