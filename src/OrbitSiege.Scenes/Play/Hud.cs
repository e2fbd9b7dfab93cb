namespace OrbitSiege.Scenes;

/// <summary>The head-up display. It keeps to the top and bottom edges, and only its pause button takes the pointer.</summary>
public static class Hud
{
    private const int MaxPhases = 4;
    private const int MaxPowerSlots = 12;
    private const float GaugeSize = 60;
    private const float FlashSeconds = 0.5f;

    private static readonly ItemType[] TimedItems =
    [
        ItemType.Shield,
        ItemType.Ultimate,
        ItemType.Magnetic,
        ItemType.SwitchPlane,
    ];

    private static readonly Template<ItemEatEffect> FlyingIcon = new(() =>
        Icon(null, 36, Glow(Palette.WarmGlow, 80), new CanvasGroup().As(out var opacity))
            .Expose(out Image icon)
            .With(
                new ItemEatEffect
                {
                    Image = icon,
                    CanvasGroup = opacity,
                    Sprites = [.. Enum.GetValues<ItemType>().Skip(1).Select(PictureOf)],
                }
            )
            .Named("FlyingIcon")
    );

    public static SceneObject Build()
    {
        var (waveIntro, bossWarning) = (Banners.WaveIntro(), Banners.BossWarning());
        var (victory, defeat) = (Banners.Victory(), Banners.Defeat());
        var readouts = Group(
            "Readouts",
            Flash("HitFlash", Palette.Alert).Expose(out RxIdleAnimator hitFlash),
            Flash("ShieldFlash", Palette.Accent).Expose(out RxIdleAnimator shieldFlash),
            Row(
                    WaveChip(),
                    Spacer(),
                    MedalChip().Expose(out RxAnimator medal),
                    Earned("rewards/gold", WaveSessionDataEnum.CurrentGold, 128)
                )
                .Tall(Metrics.MinPressable)
                .Along(Anchor.Top, new(Metrics.Margin, 12, Metrics.Margin + Metrics.MinPressable + Metrics.Gap, 0)),
            BossBar().At(Anchor.Top, y: -Metrics.TopBarHeight).Expose(out HealthBar health),
            PowerMeter()
                .At(Anchor.BottomLeft, Metrics.Margin, Metrics.Margin)
                .Expose(out IndexBindingSetActiveList slots),
            Row(new Nodes(TimedItems.Select(Gauge)))
                .Tall(GaugeSize)
                .At(Anchor.BottomRight, -Metrics.Margin, Metrics.Margin),
            Group("FlyingIcons").As(out var flying),
            waveIntro,
            bossWarning,
            victory,
            defeat,
            new CanvasGroup { TakesPointer = false }
        );
        return Group(
            "Hud",
            readouts,
            IconButton("icons/pause").Publishing(BuiltInEventEnum.Pause).At(Anchor.TopRight, -Metrics.Margin, -12),
            new PlayScene
            {
                RxIntroMission = waveIntro.Get<RxAnimator>(),
                RxBossWarning = bossWarning.Get<RxAnimator>(),
                RxVictory = victory.Get<RxAnimator>(),
                RxDefeated = defeat.Get<RxAnimator>(),
                RxMedal = medal,
                HealthBar = health,
                ItemStatusViews = [.. readouts.FindAllInTree<ItemStatusView>(includeInactive: true)],
                PaginationContainer = flying,
                ItemEatEffectPrefab = FlyingIcon,
                BloodFx = hitFlash,
                ShieldFx = shieldFlash,
                PowerUpList = slots,
            }
        );
    }

    private static Sprite? PictureOf(ItemType item) =>
        Items.Kinds.FirstOrDefault(kind => kind.Type == item)?.Sprite ?? "items/coin";

    private static SceneObject WaveChip() =>
        Row(
                new Image("ui/tile"),
                Text(TextStyles.SmallButton, "", new WaveCounter { DisplayFormat = "WAVE {0}" }).Named("WaveCount")
            )
            .Padded(new(Metrics.Margin, 0))
            .Tall(Metrics.MinPressable);

    private static SceneObject Earned(Sprite currency, WaveSessionDataEnum cell, float width) =>
        Balance(currency, cell).Wide(width);

    /// <summary>Lights up at each medal, and holds the gauge that is never shown but marks where medals fly.</summary>
    private static SceneObject MedalChip()
    {
        var shine = Fade();
        shine.DeactiveAfterOut = true;
        shine.DelayBeforeIn = 0.7f;
        var chip = Earned("rewards/medal", WaveSessionDataEnum.CurrentMedal, 84).Expose("Icon", out Image icon);
        icon.Object.With(
            Glow(Palette.Gold, 120).With(shine),
            Group(
                    "Target",
                    new Image().As(out var unseen),
                    new ItemStatusView { ItemType = ItemType.Medal, Fill = unseen }
                )
                .Hidden()
        );
        return chip;
    }

    private static SceneObject BossBar() =>
        Decoration("BossBar", "ui/bar_track")
            .Sized(420, Metrics.BarHeight)
            .With(
                Decoration("Next", "hud/bar").Filling(3).Expose(out Image next),
                Decoration("Fill", "hud/bar").Filling(3).Expose(out Image fill),
                BarText().Expose(out Label text),
                Pips(MaxPhases, Palette.Alert, out var phases)
                    .Spaced(0)
                    .Tall(10)
                    .At(Anchor.BottomRight, y: -14)
                    .As(out var sockets),
                new HealthBar
                {
                    ImgProgressNext = next,
                    ImgProgress = fill,
                    TxtProgress = text,
                    Colors = [Color.Clear, Palette.Alert, Palette.AmberDark, Palette.Gem, Palette.BlueLight],
                    PhaseHps = phases,
                    BgPhaseHps = [.. sockets.Children.Select(socket => socket.Flex(0).Sized(24, 10))],
                }
            );

    private static SceneObject PowerMeter()
    {
        var pips = Pips(MaxPowerSlots, Palette.GreenLight, out var lit).Aligned(Anchor.Left);
        foreach (var slot in pips.Children)
            slot.Flex(0).Sized(22, 16).Tinted(Palette.PanelLight);
        return Column(
                Text(TextStyles.Hint, "POWER").Aligned(Anchor.Left),
                pips,
                new IndexBindingSetActiveList { TargetActives = [.. pips.Children] },
                new IndexBindingSetActiveList { TargetActives = lit }.As(out var level),
                new PlayerDataIndexBinding(WaveSessionDataEnum.CurrentPowerUp) { Triggers = [level] }
            )
            .Spaced(4)
            .Named("Power");
    }

    private static SceneObject Gauge(ItemType item) =>
        Icon(
                "hud/dial",
                GaugeSize,
                new SceneObject(
                    "Left",
                    new Image("hud/gauge")
                    {
                        Color = Items.Kinds.First(kind => kind.Type == item).Hue.Main,
                        FillDirection = FillDirection.Clockwise,
                    }.As(out var left)
                ),
                Icon(PictureOf(item), 40),
                new PopInTurn(),
                new ItemStatusView { ItemType = item, Fill = left }
            )
            .Named($"{item}Gauge")
            .Hidden();

    private static SceneObject Flash(string name, Color color) =>
        Decoration(name, "hud/vignette")
            .Tinted(color)
            .With(
                new RxIdleAnimator { Fade = true, FadeTime = FlashSeconds },
                new DeactiveAfter { DestroyAfter = FlashSeconds }
            )
            .Hidden();
}
