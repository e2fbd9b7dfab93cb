namespace OrbitSiege;

/// <summary>Shows the icons of the events that are active, one after another.</summary>
public sealed class ToggleGroupEnableEvent : DriftlightView
{
    private readonly Carousel _carousel = new();

    public float TimeShow { get; init; } = 4;

    public float TimeTween { get; init; } = 0.5f;

    public required IReadOnlyList<EventEnum> EventEnums { get; init; }

    /// <summary>One for each of the events.</summary>
    public required IReadOnlyList<SceneObject> Targets { get; init; }

    /// <summary>Has no effect, and nor has <see cref="First"/>: a rotation starts at the first active event.</summary>
    public int Index { get; init; }

    public bool First { get; init; }

    public IEnumerable<SceneObject> GetEnableList() => Targets.Where((_, i) => EventPlayerData.IsActive(EventEnums[i]));

    public void StartAnimate() => _carousel.Restart(this, Targets, GetEnableList(), TimeShow, TimeTween);

    protected override void Register() => this.OnEventsChanged(StartAnimate);

    protected override void OnEnable() => StartAnimate();

    protected override void OnDisable() => _carousel.Stop();
}
