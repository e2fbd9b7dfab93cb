namespace OrbitSiege;

/// <summary>The lucky wheel. However many spins are bought, it turns once, and stops on the last of their prizes.</summary>
public sealed class SpinPopup : OneOrTenPrizePopup
{
    private const float FullTurn = 360;
    private const float FadeSeconds = 0.3f;

    /// <summary>The share of a sector in which the needle may rest, so that it is never in doubt.</summary>
    private const float RestingShare = 0.8f;

    private int _lastRewardIndex;

    /// <summary>The wheel, whose children are the sectors. The needle is at its top.</summary>
    public required SceneObject SpinContainer { get; init; }

    /// <summary>A sector, whose claimed mark says that it is under the needle.</summary>
    public required ITemplate<RewardView> Prefab { get; init; }

    /// <summary>The controls, which are away while the wheel turns.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The share of the way that the wheel has gone at each share of <see cref="SpinTime"/>.</summary>
    public required Curve SpinCurve { get; init; }

    public float SpinTime { get; init; } = 5;

    public int SpinRound { get; init; } = 3;

    /// <summary>Degrees by which the wheel runs on.</summary>
    public float RotateAdjustment { get; init; } = 0.67f;

    /// <summary>The seconds for which the wheel is seen at rest before the prizes cover it.</summary>
    public float RestTime { get; init; }

    /// <summary>Started whenever another sector comes under the needle.</summary>
    public IReadOnlyList<BaseActionScript> TickScripts { get; init; } = [];

    /// <summary>They clear the prizes off the wheel.</summary>
    public IReadOnlyList<Button> DismissButtons { get; init; } = [];

    public static ProductGroup SpinData => DatabaseLoader.ShopDatabase.SpinData;

    private Button? BackButton => Close;

    private PrefabParent<RewardView> Sectors => field ??= new(SpinContainer, Prefab);

    private float _mDeltaEuler => FullTurn / Sectors.Count;

    /// <summary>Spins at no charge: a player's spins come as products, through the <see cref="PrizeRouter"/>.</summary>
    public void Spin(int spin)
    {
        var draw = PrizeDraw.Grant(Quantity.EventSpin, 0, spin);
        AnalyticsController.LogEvent("lucky_wheel_spinned");
        StartShow(draw.Prizes, IESpin(draw.LastIndex));
    }

    public void TestSpin() => Spin(1);

    public void RefreshSpin() => Sectors.SetRewardView(SpinData.Products);

    public void Arrange() => Sectors.Foreach((sector, i) => sector.Object.LocalAngle = -i * _mDeltaEuler);

    /// <summary>The sector under the needle.</summary>
    public int CalculateReward() => (int)((SpinContainer.LocalAngle + _mDeltaEuler / 2) / _mDeltaEuler) % Sectors.Count;

    protected override void Register()
    {
        base.Register();
        foreach (var button in DismissButtons)
            this.OnClick(button, HideReward);
    }

    protected override void Prepare()
    {
        base.Prepare();
        RefreshSpin();
        Arrange();
        CanvasGroup.Alpha = 1;
        CanvasGroup.TakesPointer = true;
        BackButton?.Interactable = true;
    }

    private Routine IESpin(int sector)
    {
        Prepare();
        OfferControls(false);
        RxAudioManager.Play(SoundEnum.Spinrotale);
        var from = SpinContainer.LocalAngle;
        var way = (SpinRound + 1) * FullTurn + from - RestingAngle(sector);
        _lastRewardIndex = CalculateReward();
        for (var time = 0f; time < SpinTime; )
        {
            yield return Wait.NextFrame;
            time += Run.Clock.Delta;
            var share = time < SpinTime ? Math.Clamp(SpinCurve.Evaluate(time / SpinTime), 0, 1) : 1;
            SpinContainer.LocalAngle = from - way * share;
            FollowNeedle();
        }
        yield return Wait.Seconds(RestTime);

        ShowReward(Reveal());
        RxAudioManager.Play(SoundEnum.AudioGetReward2);
        OfferControls(true);
    }

    private float RestingAngle(int sector)
    {
        var reach = _mDeltaEuler * RestingShare / 2;
        var offset = Math.Clamp(Run.Random.Range(-reach, reach) - RotateAdjustment, -reach, reach);
        return (sector * _mDeltaEuler + offset + FullTurn) % FullTurn;
    }

    private void FollowNeedle()
    {
        var sector = CalculateReward();
        Sectors[_lastRewardIndex].SetClaimed(sector == _lastRewardIndex);
        if (sector == _lastRewardIndex)
            return;
        _lastRewardIndex = sector;
        Sectors[sector].SetClaimed(true);
        RxAudioManager.Play(SoundEnum.lucky_wheel_needle_sound);
        TickScripts.StartAction();
    }

    private void OfferControls(bool areOffered)
    {
        CanvasGroup.TakesPointer = areOffered;
        BackButton?.Interactable = areOffered;
        CanvasGroup.KillTweens();
        CanvasGroup.TweenAlpha(areOffered ? 1 : 0, FadeSeconds);
    }
}
