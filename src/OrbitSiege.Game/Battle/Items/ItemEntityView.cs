using System.Globalization;

namespace OrbitSiege;

/// <summary>Something that an enemy has dropped. It pops out, falls, and flies to an aircraft that comes near.</summary>
public class ItemEntityView : BasePoolItem
{
    private const float PickUpDistance = 0.05f;

    /// <summary>The way that an item falls.</summary>
    private static readonly Vector2 _foward = new(0, -1);

    private Rect _rect;
    private Vector2 _start;
    private Vector2 _appearTo;
    private float _speed;

    /// <summary>The clock of the pop-out, and then of the pull.</summary>
    private float _time;

    public required ItemType ItemType { get; init; }

    /// <summary>Played at the pick-up.</summary>
    public SoundEnum SoundEnum { get; init; }

    /// <summary>Shown at the pick-up, with the item's type as its index.</summary>
    public EffectEnum EffectOnDestroy { get; init; }

    /// <summary>The rectangle below which the item is lost.</summary>
    public BoundaryEnum BoundaryEnum { get; init; }

    /// <summary>The margin that the pop-out keeps from the sides.</summary>
    public float ClampCameraRect { get; init; } = 0.5f;

    /// <summary>The gold in a coin; 1 for anything else.</summary>
    public int Amount { get; set; }

    public bool GotMagnetised { get; private set; }

    /// <summary>The pop-out is over.</summary>
    public bool Appeared { get; private set; }

    private static ItemSettings Settings => DatabaseLoader.DriftlightSettings.ItemSettings;

    private Vector2 Place
    {
        get => Object.Position.XY;
        set => Object.Position = value.WithZ();
    }

    public void SetUp(int amount) => Amount = amount;

    public override void Register()
    {
        base.Register();
        _rect = WaveController.Boundaries[BoundaryEnum];
    }

    public override void OnRent()
    {
        GotMagnetised = Appeared = false;
        _appearTo = HarloExtensions.GetRandomRangeVector2(Settings.ItemAppearRangeIn, Settings.ItemAppearRangeOut);
        _speed = Settings.ItemSpeed;
    }

    public override void AfterRent() => _start = Place;

    /// <summary>The pick-up.</summary>
    public override void DestroyView()
    {
        var (pools, position) = (StaticGameConfigs.PoolManager, Object.Position);
        StaticGameConfigs.WaveController.TriggerItem(ItemType, Amount);
        PlayScene.Instance?.StartItemEatEffect(ItemType, position);
        RxAudioManager.Play(SoundEnum);
        pools.RentEffect(EffectOnDestroy, position, (int)ItemType);
        if (ItemType == ItemType.Gold)
            pools.HUDTextPool.Rent(position).SetText(Amount.ToString(CultureInfo.InvariantCulture));
        base.DestroyView();
    }

    protected override void OnFrame()
    {
        var (player, seconds) = (StaticGameConfigs.Player, Run.Clock.Delta);
        // The frame that ends the pop-out moves the item on as well.
        if (!Appeared)
            PopOut(seconds);
        if (Appeared && player.PlaneIsActive && (GotMagnetised || player.Magnet.Value))
            FlyTo(player, seconds);
        else if (Appeared)
            Fall(player, seconds);

        if (IsWithin(PickUpDistance, player))
            DestroyView();
        else if (Place.Y < _rect.Min.Y)
            Return();
    }

    private bool IsWithin(float distance, PlayerRoot player) =>
        player.PlaneIsActive && Object.Position.magnitude2(player.Object.Position) < distance;

    private void PopOut(float seconds)
    {
        _time += seconds;
        var progress = _time >= Settings.ItemAppearTime ? 1 : _time / Settings.ItemAppearTime;
        var place = _start + _appearTo * Maths.Clamp01(Settings.ItemAppearEase.Evaluate(progress));
        Place = place with { X = Math.Clamp(place.X, _rect.Min.X + ClampCameraRect, _rect.Max.X - ClampCameraRect) };
        if (progress >= 1)
            (_time, Appeared) = (0, true);
    }

    private void FlyTo(PlayerRoot player, float seconds)
    {
        _time += seconds;
        var speed = Settings.MagnetisedEase.Evaluate(
            Settings.MagnetisedSpeedFrom,
            Settings.MagnetisedSpeedTo,
            Maths.Divide(_time, Settings.ItemAppearTime)
        );
        Object.Position = Object.Position.MoveTowards(player.Object.Position, speed * seconds);
    }

    private void Fall(PlayerRoot player, float seconds)
    {
        if (GotMagnetised)
            _time = 0;
        Place += _foward * _speed * seconds;
        _speed += Settings.ItemAcceleration * seconds;
        GotMagnetised = IsWithin(Settings.MagnetisedDistance, player);
    }
}
