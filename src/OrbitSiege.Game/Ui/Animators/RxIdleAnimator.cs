namespace OrbitSiege;

/// <summary>
/// Keeps a view moving in game time, from when it is moved in until it is reset or moved out. Moving in is done after a
/// frame, while the loop goes on; in-then-out lasts as long as the loop does. It never hides the object.
/// </summary>
public sealed partial class RxIdleAnimator : BaseRxAnimator
{
    private Vector2 _originSize;
    private Quaternion _startRotation;
    private float _startAlpha;
    private Opacity? _opacity;
    private bool _stop;
    private IDisposable? _dispose;

    /// <summary>Rises with each loop, so that one which has been replaced ends without disturbing its successor.</summary>
    private int _take;

    public override bool HasIn() => Scale || Fade || Rotate;

    public override bool HasOut() => false;

    /// <summary>Stops the loop, and restores all that it changes but the position.</summary>
    public override void ResetAnimation(bool setActive)
    {
        base.ResetAnimation(setActive);
        _stop = true;
        CheckRegister();
        (Object.LocalScale, Object.LocalRotation) = (_originSize.WithZ(), _startRotation);
        _opacity?.Alpha = _startAlpha;
    }

    public override void Animator_In()
    {
        _dispose?.Dispose();
        _dispose = IO_AnimatorIn().Subscribe();
    }

    /// <summary>Unlike the stream, this stops at once.</summary>
    public override void Animator_Out()
    {
        base.Animator_Out();
        _dispose?.Dispose();
        ResetAnimation(false);
    }

    protected override void Register()
    {
        (_originSize, _startRotation) = (Object.LocalScale.XY, Object.LocalRotation);
        _opacity = Opacity.Of(Object);
        _startAlpha = _opacity?.Alpha ?? 1;
    }

    protected override Routine ThisDoAnimate_In()
    {
        ResetAnimation(false);
        Loop(isMovingIn: true).AsStream().UntilDestroyed(this).Subscribe();
        yield return Wait.NextFrame;
    }

    protected override Routine ThisDoAnimate_Out() => Wait.Seconds(WaitToOut).Then(Rest);

    protected override Routine ThisDoAnimate_InThenOut()
    {
        ResetAnimation(false);
        _stop = false;
        yield return Wait.For(Loop(isMovingIn: false));
    }

    private Routine Loop(bool isMovingIn)
    {
        var take = ++_take;
        (Busy.Value, State) = (true, RxAnimatorState.MovingIn);
        if (DeactiveAfterOut)
            Object.Active = true;
        yield return Wait.Seconds(DelayBeforeIn);

        // Moving in overrules a reset that comes during its delay; in-then-out does not.
        if (isMovingIn && take == _take)
            (_stop, Busy.Value, State) = (false, true, RxAnimatorState.MovingIn);
        using var passes = (IdleTime < 0 ? Channels(Move && isMovingIn) : Pulse()).GetEnumerator();
        while (take == _take && !_stop && passes.MoveNext())
            yield return passes.Current;
        if (take == _take)
            Rest();
    }

    private Routine Channels(bool moves)
    {
        for (var time = 0.0; ; )
        {
            time += Run.Clock.Delta;
            if (Scale)
                ShowScale(time, ScaleTime);
            if (Fade)
                ShowFade(time, FadeTime);
            if (Rotate)
            {
                var turned = Level(time, RotateTime, RotateLoopType, RotateCurve);
                Object.LocalRotation = Quaternion.FromEuler(Vector3.Lerp(RotateFrom, RotateTo, turned));
            }
            if (moves)
                Object.LocalPosition = Vector3.Lerp(MoveFrom, MoveTo, Level(time, MoveTime, MoveLoopType, MoveCurve));
            yield return Wait.NextFrame;
        }
    }

    private Routine Pulse()
    {
        for (var time = 0.0; ; )
        {
            var before = time;
            time += Run.Clock.Delta;
            if (DelayBeforeOut > 0 && Math.Floor(time / IdleTime) > Math.Floor(before / IdleTime))
            {
                Object.LocalScale = ScaleTo;
                _opacity?.Alpha = FadeTo;
                yield return Wait.Seconds(DelayBeforeOut);
            }
            ShowScale(time, IdleTime);
            ShowFade(time, IdleTime);
            yield return Wait.NextFrame;
        }
    }

    private void ShowScale(double time, float period) =>
        Object.LocalScale = Vector3.Lerp(ScaleFrom, ScaleTo, Level(time, period, ScaleLoopType, ScaleCurve));

    private void ShowFade(double time, float period) =>
        _opacity?.Alpha = float.Lerp(FadeFrom, FadeTo, Level(time, period, FadeLoopType, FadeCurve));

    private void Rest()
    {
        ResetAnimation(false);
        (Busy.Value, State) = (false, RxAnimatorState.Idle);
    }

    /// <summary>How far a channel is from its first value to its second.</summary>
    private static float Level(double time, float period, AnimatorLoopType loopType, Curve curve)
    {
        var laps = period > 0 ? time / period : 0;
        var progress = loopType == AnimatorLoopType.PingPong ? 1 - Math.Abs(laps % 2 - 1) : laps % 1;
        return Maths.Clamp01(curve.Evaluate((float)progress));
    }
}
