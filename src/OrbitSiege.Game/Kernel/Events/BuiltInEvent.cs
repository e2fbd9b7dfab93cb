namespace OrbitSiege;

public enum BuiltInEventEnum
{
    IntroFinishEvent = 0,
    Pause = 1,
    Resume = 2,
    Quit = 3,
    Surrender = 4,
    Revival = 5,
    PlaneFinishMove = 6,
    Retry = 7,
    SoftStopCloud = 8,
}

/// <summary>Up to three of the battle's fixed actions, for a scene to bind to buttons and to the events of clips.</summary>
public sealed class BuiltInEvent : Component
{
    public BuiltInEventEnum Event { get; init; }

    public BuiltInEventEnum Event2 { get; init; }

    public BuiltInEventEnum Event3 { get; init; }

    public bool DeactiveAfterPublish { get; init; }

    public static void PublishEvent(BuiltInEventEnum builtInEvent)
    {
        // The way back is the retry button's: an endless run must not end on the boss map, in the bosses' mode.
        if (builtInEvent == BuiltInEventEnum.Retry)
            BuiltInButton.Retry();
        else if (builtInEvent != BuiltInEventEnum.Pause || WaveController.Pausable)
            QuillFrameworkKernel.EventAggregator.Publish(MessageOf(builtInEvent));
    }

    public void Publish() => PublishSlot(Event);

    public void Publish2() => PublishSlot(Event2);

    public void Publish3() => PublishSlot(Event3);

    private static IMessage MessageOf(BuiltInEventEnum builtInEvent) =>
        builtInEvent switch
        {
            BuiltInEventEnum.IntroFinishEvent => new IntroMissionFinishedEvent(),
            BuiltInEventEnum.Pause => new PauseGameEvent(),
            BuiltInEventEnum.Resume => new ResumeGameEvent(),
            BuiltInEventEnum.Quit => new QuitGameEvent(),
            BuiltInEventEnum.Surrender => new SurrenderGameEvent(),
            BuiltInEventEnum.Revival => new RevivalGameEvent(),
            BuiltInEventEnum.PlaneFinishMove => new MissionFinishedEvent(),
            BuiltInEventEnum.SoftStopCloud => new SpeedUpThenStopCloudingEvent(),
            _ => throw new ArgumentOutOfRangeException(nameof(builtInEvent)),
        };

    private void PublishSlot(BuiltInEventEnum builtInEvent)
    {
        PublishEvent(builtInEvent);
        if (DeactiveAfterPublish)
            Object.Active = false;
    }
}
