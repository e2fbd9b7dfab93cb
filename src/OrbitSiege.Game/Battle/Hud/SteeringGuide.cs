namespace OrbitSiege;

/// <summary>Shows a new player how to steer, from when the aircraft has come in until they have dragged it.</summary>
public sealed class SteeringGuide : DriftlightView
{
    /// <summary>In screen units: further than a click slips.</summary>
    private const float DragLength = 24;

    public required CursorPointer Hand { get; init; }

    public required IReadOnlyList<MyPointerAction> Gesture { get; init; }

    /// <summary>Shows and hides the hand and its text.</summary>
    public required BaseRxAnimator Hint { get; init; }

    private static bool IsDragging =>
        Run.Clock.TimeScale > 0
        && Run.Input.PointerIsDown
        && Vector2.Distance(Run.Input.PressPosition, Run.Input.PointerPosition) >= DragLength;

    protected override void OnFirstFrame()
    {
        if (PlayerData.CurrentTutorial.Value == TutorialAction.FinishWave0)
            StartRoutine(Guide());
    }

    private Routine Guide()
    {
        yield return Wait.Until(() => StaticGameConfigs.WaveController.IsInGame);
        Hint.Animator_In();
        Hand.StartActions(Gesture, loop: true);
        yield return Wait.Until(() => IsDragging || GameRoot.GameFinish);
        yield return Wait.For(Hint.IO_AnimatorOut());
        Hand.Stop();
    }
}
