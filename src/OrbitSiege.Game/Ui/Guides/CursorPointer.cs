namespace OrbitSiege;

/// <summary>A hand that acts out where to press and drag, in game time.</summary>
public sealed class CursorPointer : Component
{
    private readonly ReactiveProperty<bool> _mouseOn = new();
    private IDisposable? _disposable;

    public required SceneObject Pointer { get; init; }

    public required IHasSprite PointerRenderer { get; init; }

    /// <summary>Shown from a press until its release.</summary>
    public Sprite? PointerRealseSprite { get; init; }

    /// <summary>Shown while the hand holds off.</summary>
    public Sprite? PointerHoldSprite { get; init; }

    /// <summary>Moved in by a press and out by its release.</summary>
    public IReadOnlyList<BaseRxAnimator> OnMouseAnimators { get; init; } = [];

    /// <summary>Plays the steps in place of any others. A change of screen ends them, but leaves the hand in view.</summary>
    public IDisposable StartActions(IReadOnlyList<MyPointerAction> steps, bool loop)
    {
        Stop();
        Pointer.Active = true;
        return _disposable = Guide(steps, loop).Subscribe().AddToScreenChangeDisposable();
    }

    public void Stop()
    {
        _mouseOn.Value = false;
        Pointer.Active = false;
        Pointer.KillTweens();
        _disposable?.Dispose();
    }

    /// <summary>The completion stream of the steps.</summary>
    public Observable<Unit> Guide(IReadOnlyList<MyPointerAction> steps, bool loop) =>
        Play([.. steps.Where(step => Enum.IsDefined(step.Enum))], loop).AsStream().UntilDestroyed(this);

    protected override void OnCreate() => _mouseOn.Subscribe(ShowPress);

    private void ShowPress(bool isPressed)
    {
        PointerRenderer.Sprite = (isPressed ? PointerRealseSprite : PointerHoldSprite) ?? PointerRenderer.Sprite;
        if (isPressed)
            OnMouseAnimators.MoveIn();
        else
            OnMouseAnimators.MoveOut();
    }

    private Routine Play(List<MyPointerAction> steps, bool loop)
    {
        // A loop of no steps would never wait, and so never let the frame end.
        do
        {
            foreach (var step in steps)
                yield return Wait.For(Perform(step));
        } while (loop && steps.Count > 0);
    }

    private Routine Perform(MyPointerAction step)
    {
        switch (step.Enum)
        {
            case PointerActionEnum.Appear:
                Pointer.Active = true;
                Place(step.Position);
                break;
            case PointerActionEnum.MoveTo:
                var start = step.IsLocalPosition ? Pointer.LocalPosition : Pointer.Position;
                yield return Glide.Over(step.Time, t => Place(Vector3.Lerp(start, step.Position, t)), step.Curve);
                break;
            case PointerActionEnum.Click:
                OnMouseAnimators.WhenAllMoveInThenOut().Subscribe();
                break;
            case PointerActionEnum.MouseDown or PointerActionEnum.MouseUp:
                _mouseOn.Value = step.Enum == PointerActionEnum.MouseDown;
                break;
            case PointerActionEnum.Disappear:
                Pointer.Active = false;
                break;
        }
        yield return Wait.Seconds(step.Enum == PointerActionEnum.Disappear ? step.Time : step.DelayAfter);

        void Place(Vector3 position)
        {
            if (step.IsLocalPosition)
                Pointer.LocalPosition = position;
            else
                Pointer.Position = position;
        }
    }
}
