/*
 * Builds the overlay of a running battle and connects it to PlayScene. Build makes the parts,
 * catches the components that matter in out variables, and sets them on one PlayScene component at
 * the root. Gold, medals, power and the borrowed aircraft's picture are bound to session data,
 * while the boss bar, the item gauges, the flashes and the banners are handed to PlayScene.
 * Several parts start hidden, so a search through the tree has to include inactive objects.
 */
namespace OrbitSiege.Scenes;

/// <summary>The head-up display. It keeps to the top and bottom edges, and only its pause button takes the pointer.</summary>
public static class Hud
{
    /// <summary>
    /// Sets how many phase pips the boss bar has, and so the length of both lists that HealthBar
    /// gets for them.
    /// </summary>
    private const int MaxPhases = 4;
    private const int MaxPowerSlots = 12;
    private const float GaugeSize = 60;
    /// <summary>
    /// Centres a control of MinPressable height within the top bar. The row of chips and the pause
    /// button both use it, which keeps them level.
    /// </summary>
    private const float TopInset = (Metrics.TopBarHeight - Metrics.MinPressable) / 2;
    /// <summary>
    /// Times both the fade of a flash and its deactivation; with different values a flash would be
    /// cut short or linger.
    /// </summary>
    private const float FlashSeconds = 0.5f;

    /// <summary>
    /// The gauges stand from left to right in this order. Each item listed needs an entry in
    /// Items.Kinds, because Gauge looks up its colour with First, which throws when there is none.
    /// </summary>
    private static readonly ItemType[] TimedItems =
    [
        ItemType.Shield,
        ItemType.Ultimate,
        ItemType.Magnetic,
        ItemType.SwitchPlane,
    ];

    /// <summary>
    /// The sprites follow the order of the ItemType values without the first, so index 0 holds the
    /// picture of the second value. PictureOf falls back to the coin, so a type without a picture
    /// leaves no gap that would shift the rest.
    /// </summary>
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
        // The banners are made ahead of the tree because each is needed twice: as a child of the
        // readouts and as the source of an animator for PlayScene.
        var (waveIntro, bossWarning) = (Banners.WaveIntro(), Banners.BossWarning());
        var (victory, defeat) = (Banners.Victory(), Banners.Defeat());
        // The CanvasGroup at the end turns off the pointer for the whole group, so anything
        // pressable has to go outside it. The empty space that closes the top row keeps the chips
        // from running under the pause button.
        var readouts = Group(
            "Readouts",
            Flash("HitFlash", Palette.Alert).Expose(out RxIdleAnimator hitFlash),
            Flash("ShieldFlash", Palette.Accent).Expose(out RxIdleAnimator shieldFlash),
            new Nodes(waveIntro, bossWarning, victory, defeat),
            Row(WaveChip(), Spacer(), MedalChip().Expose(out RxAnimator medal), GoldChip(), Space(Metrics.MinPressable))
                .Tall(Metrics.MinPressable)
                .Along(Anchor.Top, new(Metrics.Margin, TopInset)),
            BossBar().At(Anchor.Top, y: -Metrics.TopBarHeight).Expose(out HealthBar health),
            PowerMeter()
                .At(Anchor.BottomLeft, Metrics.Margin, Metrics.Margin)
                .Expose(out IndexBindingSetActiveList slots),
            Row(new Nodes(TimedItems.Select(Gauge)))
                .Tall(GaugeSize)
                .At(Anchor.BottomRight, -Metrics.Margin, Metrics.Margin),
            Group("FlyingIcons").As(out var flying),
            new CanvasGroup { TakesPointer = false }
        );
        // The pause button is a sibling of the readouts, out of reach of their CanvasGroup. The
        // search for ItemStatusViews includes inactive objects because the gauges and the medal's
        // target are hidden at this point; without that they would be missing from the list.
        return Group(
            "Hud",
            readouts,
            IconButton("icons/pause", new PauseButton())
                .Publishing(BuiltInEventEnum.Pause)
                .At(Anchor.TopRight, -Metrics.Margin, -TopInset),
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

    private static SceneObject GoldChip() => Balance("rewards/gold", WaveSessionDataEnum.CurrentGold).Wide(128);

    /// <summary>Lights up at each medal, and holds the gauge that is never shown but marks where medals fly.</summary>
    private static SceneObject MedalChip()
    {
        // Build picks this animator out of the chip by its type and sets it as PlayScene.RxMedal.
        // The glow waits 0.7 s before it fades in, and is switched off again after it has faded
        // out.
        var shine = Fade();
        shine.DeactiveAfterOut = true;
        shine.DelayBeforeIn = 0.7f;
        // The icon is exposed by name so that the glow and the target can hang on it and share its
        // place, whatever the width of the number beside it.
        var chip = Balance("rewards/medal", WaveSessionDataEnum.CurrentMedal).Wide(84).Expose("Icon", out Image icon);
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

    /// <summary>
    /// Two bars lie in the track with the same inset of 3: "Next", set as ImgProgressNext, and
    /// "Fill", set as ImgProgress. The pips hang below the right end; their lit parts go to
    /// PhaseHps and their sockets, held at 24 by 10, to BgPhaseHps. Colors has a clear entry and
    /// then four more, one for each of the MaxPhases.
    /// </summary>
    private static SceneObject BossBar() =>
        Decoration("BossBar", "ui/bar_track")
            .Sized(420, Metrics.BarHeight)
            .With(
                new SceneObject(
                    "Next",
                    new Image("hud/bar") { Corners = CornerColors.Vertical(Palette.QuietText, Palette.PanelEdge) }.As(
                        out var next
                    )
                ).Filling(3),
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
        // The twelve slots get a fixed size and a dim tint here, while the lit parts inside them
        // come back separately through the out variable.
        var pips = Pips(MaxPowerSlots, Palette.GreenLight, out var lit).Aligned(Anchor.Left);
        foreach (var slot in pips.Children)
            slot.Flex(0).Sized(22, 16).Tinted(Palette.PanelEdge.WithAlpha(0.7f));
        // Two lists of the same type sit here: the first governs the slots, the second the lit
        // parts and follows CurrentPowerUp. Build asks for one by type alone and passes it on as
        // PowerUpList, so keep the list of the slots first.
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

    /// <summary>
    /// The ItemStatusView holds the clockwise ring as its Fill and names the item it stands for.
    /// The gauge starts hidden, yet Build still finds the view and gives it to PlayScene.
    /// </summary>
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
                item == ItemType.SwitchPlane ? BorrowedAircraft() : Icon(PictureOf(item), 40),
                new PopInTurn(),
                new ItemStatusView { ItemType = item, Fill = left }
            )
            .Named($"{item}Gauge")
            .Hidden();

    /// <summary>
    /// The icon has no picture of its own: a change of CurrentSwitchPlane triggers the image
    /// binding, which looks the picture up among the planes.
    /// </summary>
    private static SceneObject BorrowedAircraft() =>
        Icon(
            null,
            40,
            new DataAssetsImageBinding { ViewItemType = ViewItemType.Plane }.As(out var picture),
            new PlayerDataIndexBinding(SessionDataEnum.CurrentSwitchPlane) { Triggers = [picture] }
        );

    /// <summary>
    /// Starts hidden, and Build hands its RxIdleAnimator to PlayScene, as BloodFx for the red one
    /// and ShieldFx for the other.
    /// </summary>
    private static SceneObject Flash(string name, Color color) =>
        Decoration(name, "hud/vignette")
            .Tinted(color)
            .With(
                new RxIdleAnimator { Fade = true, FadeTime = FlashSeconds },
                new DeactiveAfter { DestroyAfter = FlashSeconds }
            )
            .Hidden();
}
