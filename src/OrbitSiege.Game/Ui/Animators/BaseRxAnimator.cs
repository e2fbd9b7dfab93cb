namespace OrbitSiege;

/// <summary>
/// Moves a view in and out. Each motion comes as a plain call and as a completion stream. Making the stream prepares the
/// view and starts <see cref="Others"/>; subscribing plays the motion, which goes on while the object is inactive. A new
/// motion does not stop one that is running, so callers that might overlap ask <see cref="IsAnimating"/> first.
/// </summary>
public abstract class BaseRxAnimator : BaseActionScript
{
    /// <summary>Driven alongside this animator, and never waited for.</summary>
    public IReadOnlyList<BaseRxAnimator> Others { get; set; } = [];

    /// <summary>Plays its own in-then-out when this one's has finished.</summary>
    public BaseRxAnimator? NextInThenOut { get; set; }

    public bool ResetOnStart { get; set; }

    /// <summary>Whether the object is shown by moving in and hidden by having moved out.</summary>
    public bool DeactiveAfterOut { get; set; } = true;

    /// <summary>Swaps the motions in and out.</summary>
    public bool Reverse { get; set; }

    public RxAnimatorState State { get; protected set; } = RxAnimatorState.Idle;

    public ReactiveProperty<bool> Busy { get; } = new();

    public SoundClip? AnimInClip { get; set; }

    public SoundClip? AnimOutClip { get; set; }

    public SoundEnum AnimInSound { get; set; }

    public SoundEnum AnimOutSound { get; set; }

    public float DelayBeforeIn { get; set; }

    public float DelayBeforeOut { get; set; }

    public abstract bool HasIn();

    public abstract bool HasOut();

    public virtual bool IsAnimating() => Busy.Value;

    public override void StartAction() => Animator_In();

    public override void Prepare() => ResetAnimation(false);

    /// <summary>Puts the view into its state before moving in.</summary>
    public virtual void ResetAnimation(bool setActive)
    {
        Settle(setActive);
        Others.Reset(false);
    }

    /// <summary>Puts the view into its state after moving in, at once.</summary>
    public virtual void SetAtAnimationIn(bool setActive)
    {
        Settle(setActive);
        Others.SetAtAnimationIn(false);
    }

    public virtual void Animator_In()
    {
        CheckRegister();
        IO_AnimatorIn().Subscribe();
    }

    public virtual void Animator_Out()
    {
        CheckRegister();
        IO_AnimatorOut().Subscribe();
    }

    public virtual void Animator_InThenOut()
    {
        CheckRegister();
        IO_AnimatorInThenOut().Subscribe();
    }

    public Observable<Unit> IO_AnimatorIn()
    {
        ResetAnimation(false);
        StartOthers(other => other.Animator_In());
        return AsMotion(Reverse ? ThisDoAnimate_Out() : ThisDoAnimate_In());
    }

    /// <summary>Moves out from wherever the view is.</summary>
    public Observable<Unit> IO_AnimatorOut()
    {
        StartOthers(other => other.Animator_Out());
        return AsMotion(Reverse ? ThisDoAnimate_In() : ThisDoAnimate_Out());
    }

    public Observable<Unit> IO_AnimatorInThenOut()
    {
        ResetAnimation(false);
        StartOthers(other => other.Animator_InThenOut());
        return AsMotion(ThisDoAnimate_InThenOut());
    }

    public virtual Routine DoAnimate_In() => WithOthers(other => other.Animator_In(), ThisDoAnimate_In());

    public virtual Routine DoAnimate_Out() => WithOthers(other => other.Animator_Out(), ThisDoAnimate_Out());

    public virtual Routine DoAnimate_InThenOut() =>
        WithOthers(other => other.Animator_InThenOut(), ThisDoAnimate_InThenOut());

    protected abstract Routine ThisDoAnimate_In();

    protected abstract Routine ThisDoAnimate_Out();

    protected abstract Routine ThisDoAnimate_InThenOut();

    protected override void OnCreate()
    {
        base.OnCreate();
        Others.Prepend(this).Where(animator => animator.ResetOnStart).Reset(false);
    }

    private Observable<Unit> AsMotion(Routine motion) => motion.AsStream().UntilDestroyed(this);

    private void Settle(bool setActive)
    {
        if (setActive)
            Object.Active = true;
        Object.KillTweens();
    }

    private void StartOthers(Action<BaseRxAnimator> start)
    {
        foreach (var other in Others)
            start(other);
    }

    private Routine WithOthers(Action<BaseRxAnimator> start, Routine motion)
    {
        StartOthers(start);
        yield return Wait.For(motion);
    }
}

public enum RxAnimatorState
{
    Reset = 0,
    MovingIn = 1,
    Idle = 2,
    MovingOut = 3,
}
