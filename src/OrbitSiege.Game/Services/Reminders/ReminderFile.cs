namespace OrbitSiege;

/// <summary>Keeps the schedule in the data folder. Nothing delivers it while the game is closed.</summary>
public sealed class ReminderFile : IReminderScheduler
{
    public const string FileName = "reminders.json";

    private readonly Contents _contents = Run.Files.Read<Contents>(FileName) ?? new();
    private bool _changed;

    public void Initialize(ReminderChannel channel) => Change(() => _contents.Channel = channel);

    public void CancelAll() => Change(_contents.Reminders.Clear);

    public void Schedule(Reminder reminder) => Change(() => _contents.Reminders.Add(reminder));

    // A schedule is built by many calls in one frame, which share one write.
    private void Change(Action change)
    {
        change();
        if (!_changed)
            Streams.EveryFrame.Take(1).Subscribe(_ => Write());
        _changed = true;
    }

    private void Write()
    {
        _changed = false;
        Run.Files.Write(FileName, _contents);
    }

    public sealed class Contents
    {
        public ReminderChannel? Channel { get; set; }

        public List<Reminder> Reminders { get; set; } = [];
    }
}
