/*
 * Applies one animator operation to each member of a sequence. The plain calls start the motions
 * and return at once, while the WhenAll methods return a stream that joins the members' own, for
 * callers that need to know when the motions are done.
 */
namespace OrbitSiege;

/// <summary>The animators' operations over a whole list, in its order.</summary>
public static class RxAnimatorControllerExtension
{
    extension(IEnumerable<BaseRxAnimator> animators)
    {
        public bool IsAnimating() => animators.Any(animator => animator.IsAnimating());

        public void Enable(bool enable) => animators.Each(animator => animator.Enabled = enable);

        public void MoveIn() => animators.Each(animator => animator.IO_AnimatorIn().Subscribe());

        // Uses the streams and not Animator_Out, so overrides of that are passed by: an
        // RxIdleAnimator goes on for its WaitToOut instead of stopping at once.
        public void MoveOut() => animators.Each(animator => animator.IO_AnimatorOut().Subscribe());

        public void Reset(bool setActive) => animators.Each(animator => animator.ResetAnimation(setActive));

        public void SetAtAnimationIn(bool setActive) =>
            animators.Each(animator => animator.SetAtAnimationIn(setActive));

        public Observable<Unit> WhenAllMoveIn() =>
            Streams.AllOf(animators.Select(animator => animator.IO_AnimatorIn()));

        public Observable<Unit> WhenAllMoveOut() =>
            Streams.AllOf(animators.Select(animator => animator.IO_AnimatorOut()));

        /// <summary>The motions out run together with the motions in, not after them.</summary>
        public Observable<Unit> WhenAllMoveInThenOut() =>
            Streams.AllOf(animators.WhenAllMoveIn(), animators.WhenAllMoveOut());

        public Observable<Unit> WhenAllResetThenMoveOut(bool setActive)
        {
            // A motion out starts from wherever the view is, so the reset must come first. The
            // sequence is walked again for the motions, so a lazy query is evaluated anew after
            // the reset.
            animators.Reset(setActive);
            return animators.WhenAllMoveOut();
        }

        private void Each(Action<BaseRxAnimator> action)
        {
            foreach (var animator in animators)
                action(animator);
        }
    }
}
