namespace OrbitSiege;

/// <summary>A layer of things that drift past behind the battle: every <see cref="ParalaxItem"/> below its object.</summary>
public sealed class ParallaxController : BaseActionScript
{
    /// <summary>How many times faster everything drifts once the aircraft speeds away.</summary>
    public float SpeedScaleTo { get; init; } = 3;

    public float SpeedScaleToTime { get; init; } = 2;

    public Ease EaseSpeedScale { get; init; } = Ease.InOutQuart;

    /// <summary>The line at which an item has passed.</summary>
    public float EndPos { get; init; }

    /// <summary>The line from which it comes again.</summary>
    public float RespawnPos { get; init; }

    private List<ParalaxItem> CloudTransforms { get; set; } = [];

    public void StartMoving()
    {
        CheckRegister();
        this.KillTweens();
        ParalaxItem.SpeedUpScale = 1;
        CloudTransforms.ForEach(item => item.StartMove(EndPos, RespawnPos));
    }

    public void SpeedUpThenStop()
    {
        CloudTransforms.ForEach(item => item.SoftStop());
        Tween
            .Value(
                ParalaxItem.SpeedUpScale,
                SpeedScaleTo,
                SpeedScaleToTime,
                scale => ParalaxItem.SpeedUpScale = scale,
                this
            )
            .With(EaseSpeedScale);
    }

    public void Stop() => CloudTransforms.ForEach(item => item.HardStop());

    public override void StartAction() { }

    public override void Prepare() { }

    protected override void Register()
    {
        CloudTransforms = [.. Object.FindAllInTree<ParalaxItem>(includeInactive: true)];
        CloudTransforms.ForEach(item => item.Register());
        OnEvent<SpeedUpThenStopCloudingEvent>().Subscribe(_ => SpeedUpThenStop()).DisposeWith(this);
        OnEvent<RequestScreenCommand>().Subscribe(_ => Stop()).DisposeWith(this);
    }
}
