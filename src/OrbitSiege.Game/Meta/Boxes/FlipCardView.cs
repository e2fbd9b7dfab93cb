/*
 * Turns a card about its vertical axis in two halves and swaps its side while it is edge on.
 * Registration lays it face down and listens for presses. Turning up, turning down and the test
 * all go through Turn, which records the side in _isDown before Flip reads it.
 */
namespace OrbitSiege;

/// <summary>A card that turns face up when it is pressed.</summary>
public sealed class FlipCardView : QuillView
{
    private const float EdgeOn = 90;

    private bool _isDown;
    private IDisposable? _flip;

    public required RewardView RewardView { get; init; }

    public required SceneObject RotateTransform { get; init; }

    /// <summary>On while the back shows.</summary>
    public required IReadOnlyList<ToggleBindingSetActive> FaceDownBindings { get; init; }

    /// <summary>The seconds of each half of a flip.</summary>
    public float FlipTime { get; init; } = 0.5f;

    public required Button FlipButton { get; init; }

    public Action? BeforeFaceUp { get; set; }

    public Action? OnFaceUp { get; set; }

    public void FaceDown(bool immediately) => Turn(down: true, immediately, null);

    public void FaceUp(bool immediately)
    {
        // Runs for an immediate turn too, before anything moves.
        BeforeFaceUp?.Invoke();
        // OnFaceUp is read here, so a handler assigned during the flip misses it.
        Turn(down: false, immediately, OnFaceUp);
    }

    /// <summary>Turns the card edge on, and back with its other side showing.</summary>
    public Routine Flip()
    {
        yield return Swing(0, EdgeOn).With(Ease.InQuad).End;
        FaceDownBindings.OnChanged(_isDown);
        yield return Swing(EdgeOn, 0).End;
    }

    public void test() => Turn(!_isDown, immediately: false, null);

    protected override void Register()
    {
        FaceDown(immediately: true);
        this.OnClick(FlipButton, Pick);
    }

    private void Pick()
    {
        // Turn clears _isDown at once, so a second press during the flip does nothing.
        if (_isDown)
            FaceUp(immediately: false);
    }

    private void Turn(bool down, bool immediately, Action? done)
    {
        _isDown = down;
        _flip?.Dispose();
        // Otherwise a swing still under way would go on tilting the card against the new turn.
        this.KillTweens();
        if (!immediately)
        {
            _flip = StartRoutine(Wait.For(Flip()).Then(() => done?.Invoke()));
            return;
        }
        FaceDownBindings.OnChanged(down);
        // An interrupted flip may have left the card at an angle.
        Tilt(0);
        done?.Invoke();
    }

    private Tween Swing(float from, float to) => Tween.Value(from, to, FlipTime, Tilt, this);

    private void Tilt(float degrees) => RotateTransform.LocalRotation = Quaternion.FromEuler(new(0, degrees, 0));
}
