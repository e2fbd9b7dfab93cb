/*
 * Tweens a view's place, scale and opacity away from and back to the pose that Register recorded.
 * A motion in relies on ResetAnimation having put the view into its pose before; StartIn then
 * starts a tween for each channel that is on, and the routine waits for InDuration. A motion out
 * resets nothing, so TweenOut leaves from wherever the view is. No routine waits for a tween
 * itself: the two keep step only through the computed durations and the clock they share. Busy and
 * State follow these steps, and Rest clears them when a motion is cut off.
 */
namespace OrbitSiege;

/// <summary>
/// The general animator: it moves, scales and fades a view between the pose that it was declared in and the poses set
/// for before and after. It runs in real time, so that screens and popups animate in a pause.
/// </summary>
public sealed partial class RxAnimator : BaseRxAnimator
{
    private Vector3 _startPos;
    private Vector3 _startScale;
    private float _startAlpha;
    private Opacity? _opacity;

    /// <summary>
    /// DelayBeforeIn is not part of this, as StartIn waits for it separately. With a move of 0.5
    /// after a delay of 0.1, an "after" delay of 0.2, and a scale that is off but has an "after"
    /// delay of 1, the result is the larger of 0.8 and 1, so 1.
    /// </summary>
    private float InDuration =>
        Longest(
            (MoveIn, MoveInTime + MoveInDelay, AfterMoveInDelay),
            (ScaleIn, ScaleInTime + ScaleInDelay, AfterScaleInDelay),
            (FadeIn, FadeInTime + FadeInDelay, AfterFadeInDelay)
        );

    private float OutDuration =>
        Longest(
            (MoveOut, MoveOutTime + MoveOutDelay, AfterMoveOutDelay),
            (ScaleOut, ScaleOutTime + ScaleOutDelay, AfterScaleOutDelay),
            (FadeOut, FadeOutTime + FadeOutDelay, AfterFadeOutDelay)
        );

    private Vector3 Place
    {
        get => Object.Rect?.AnchoredPosition.WithZ() ?? Object.LocalPosition;
        set
        {
            if (Object.Rect is { } rect)
                rect.AnchoredPosition = value.XY;
            else
                Object.LocalPosition = value;
        }
    }

    public override bool HasIn() => MoveIn || ScaleIn || FadeIn;

    public override bool HasOut() => MoveOut || ScaleOut || FadeOut;

    public override void ResetAnimation(bool setActive)
    {
        base.ResetAnimation(setActive);
        // This has to precede the lines below: its CheckRegister may be the first, and Register
        // takes the pose that it finds as the one to return to.
        Rest(RxAnimatorState.Reset);
        ResetPlace();
        if (ScaleIn || ScaleOut)
            Object.LocalScale = ScaleIn ? ScaleInFrom : _startScale;
        // A view that only fades out gets its recorded alpha back, so that it can be shown again
        // after a motion out.
        _opacity?.Alpha = FadeIn ? FadeInFrom : _startAlpha;
        if (FadeIn)
            TakePointer(false);
        OnStartParticleSystems.SetActive(false);
    }

    public override void SetAtAnimationIn(bool setActive)
    {
        base.SetAtAnimationIn(setActive);
        Rest(RxAnimatorState.Idle);
        // A view that this animator never moves may belong to a layout, which has moved it since.
        if (MoveIn || MoveOut)
            Place = _startPos;
        Object.LocalScale = _startScale;
        _opacity?.Alpha = _startAlpha;
        Play(OnStartParticleSystems);
    }

    protected override void Register()
    {
        (_startPos, _startScale) = (Place, Object.LocalScale);
        _opacity = FadeIn || FadeOut ? Opacity.Of(Object) : null;
        _startAlpha = _opacity?.Alpha ?? 1;
        // A view with a motion in stays hidden until StartIn shows it, which depends on the same
        // switch.
        if (DeactiveAfterOut && HasIn())
            Object.Active = false;
    }

    protected override Routine ThisDoAnimate_In()
    {
        yield return Wait.For(StartIn());
        // The timer runs beside the wait below, so with a duration of 0.5 and an adjustment of 0.2
        // the particles start at 0.3. Only destruction ends it; a reset does not.
        if (AfterInParticleSystems.Count > 0)
            Streams
                .Timer(InDuration - ParticleTimeAdjust)
                .UntilDestroyed(this)
                .Subscribe(_ => Play(AfterInParticleSystems));
        yield return RealWait(InDuration);
        (Busy.Value, State) = (false, RxAnimatorState.Idle);
        AfterInAction?.Invoke();
    }

    protected override Routine ThisDoAnimate_Out()
    {
        // The stream of moving out does not reset the view first, so this may be the first use of
        // the recorded pose.
        CheckRegister();
        yield return RealWait(DelayBeforeOut);
        Sound(AnimOutClip, AnimOutSound);
        // Busy is set only after DelayBeforeOut, so a motion out by itself does not count as
        // animating during that delay.
        if (HasOut())
        {
            (Busy.Value, State) = (true, RxAnimatorState.MovingOut);
            yield return Wait.NextFrame;
        }
        TweenOut();
        yield return RealWait(OutDuration);
        if (DeactiveAfterOut)
            Object.Active = false;
        (Busy.Value, State) = (false, RxAnimatorState.Reset);
    }

    protected override Routine ThisDoAnimate_InThenOut()
    {
        // The next animator's in-then-out does not reset itself when it is an RxAnimator, so it is
        // put into its pose before moving in here, and waits there while this one plays.
        NextInThenOut?.ResetAnimation(false);
        yield return Wait.For(StartIn());
        // StartIn sets this only if a channel in is on. Without one, the view must still count as
        // busy while it is held and then moved out.
        Busy.Value = true;
        yield return RealWait(InDuration);
        yield return Wait.For(ThisDoAnimate_Out());
        OnStartParticleSystems.SetActive(false);
        // The wait makes this motion complete only when the whole chain has, although Busy was
        // already cleared by the motion out.
        if (NextInThenOut is { } next)
            yield return Wait.For(next.DoAnimate_InThenOut());
    }

    private static bool Moves(AnimatorMoveType type) =>
        type is AnimatorMoveType.SpecificPosition or AnimatorMoveType.LocationManager;

    private static float Longest(params IEnumerable<(bool IsOn, float Time, float After)> channels) =>
        channels.Max(channel => (channel.IsOn ? channel.Time : 0) + channel.After);

    /// <summary>
    /// The waits must use the same clock as the unscaled tweens below, or a pause would pull them
    /// apart.
    /// </summary>
    private static Wait RealWait(float seconds) => Wait.For(CoroutineUtilities.WaitForRealTime(seconds));

    private static Tween Timed(Tween tween, float delay, Ease ease) => tween.After(delay).With(ease).Unscaled();

    private static void Sound(SoundClip? clip, SoundEnum sound)
    {
        if (clip is not null)
            RxAudioManager.Play(clip, 1);
        RxAudioManager.Play(sound);
    }

    private static void Play(IReadOnlyList<ParticleEmitter> emitters)
    {
        emitters.SetActive(true);
        foreach (var emitter in emitters)
            emitter.Play();
    }

    /// <summary>A motion that was cut off never reaches its last step, so coming to rest also clears <c>Busy</c>.</summary>
    private void Rest(RxAnimatorState state)
    {
        CheckRegister();
        // The base class has ended the tweens of the object itself. Moves of a rect and fades run
        // on other targets, so they are ended here.
        Object.Rect?.KillTweens();
        _opacity?.Target.KillTweens();
        (Busy.Value, State) = (false, state);
    }

    private void ResetPlace()
    {
        var locations = CurrentScene.Instance?.GetLocationManager();
        // The last branch is reached only with MoveIn off. MoveInType then usually has its
        // default, SpecificPosition, so a view that only moves out returns to its recorded place.
        if (MoveIn && MoveInType == AnimatorMoveType.SpecificPosition)
            Place = MoveInFrom;
        else if (MoveIn && MoveInType == AnimatorMoveType.LocationManager)
            Object.LocalPosition = Locate(LocationEnumIn) ?? Object.LocalPosition;
        else if (MoveOut && Moves(MoveInType))
            Place = _startPos;
        // The target is looked up at each reset and kept, so a motion out without a new reset
        // flies to where the place was then.
        if (MoveOut && MoveOutType == AnimatorMoveType.LocationManager)
            MoveOutTo = Locate(LocationEnumOut) ?? MoveOutTo;

        Vector3? Locate(LocationEnum key)
        {
            if (locations is null)
                Run.Log.Error($"not have location for this scene{key}", Object);
            return locations?.GetCanvasPosition(key);
        }
    }

    /// <summary>
    /// Ends as soon as the tweens have started, so callers must wait for InDuration themselves.
    /// </summary>
    private Routine StartIn()
    {
        CheckRegister();
        Play(OnStartParticleSystems);
        yield return RealWait(DelayBeforeIn);
        Sound(AnimInClip, AnimInSound);
        if (DeactiveAfterOut)
            Object.Active = true;
        if (HasIn())
            (Busy.Value, State) = (true, RxAnimatorState.MovingIn);
        // With the other move types the view stays where it is, yet MoveInTime still counts
        // towards InDuration.
        if (MoveIn && Moves(MoveInType))
            Timed(TweenPlace(_startPos, MoveInTime), MoveInDelay, MoveInEase);
        if (ScaleIn)
            Timed(Object.TweenScale(_startScale, ScaleInTime), ScaleInDelay, ScaleInEase);
        if (FadeIn && _opacity is not null)
            Timed(_opacity.TweenTo(_startAlpha, FadeInTime), FadeInDelay, FadeInEase)
                .OnComplete(() => TakePointer(true));
    }

    private void TweenOut()
    {
        if (MoveOut && Moves(MoveOutType))
            Timed(TweenPlace(MoveOutTo, MoveOutTime), MoveOutDelay, MoveOutEase);
        if (ScaleOut)
            Timed(Object.TweenScale(ScaleOutTo, ScaleOutTime), ScaleOutDelay, ScaleOutEase);
        if (FadeOut && _opacity is not null)
        {
            // A fade in that is still running would hand the pointer back when it ends.
            _opacity.Target.KillTweens();
            TakePointer(false);
            Timed(_opacity.TweenTo(FadeOutTo, FadeOutTime), FadeOutDelay, FadeOutEase);
        }
    }

    private Tween TweenPlace(Vector3 to, float seconds) =>
        Object.Rect?.TweenAnchoredPosition(to.XY, seconds) ?? Object.TweenLocalPosition(to, seconds);

    private void TakePointer(bool takes)
    {
        if (TurnOffRaycast && _opacity?.Target is CanvasGroup group)
            group.TakesPointer = takes;
    }
}
