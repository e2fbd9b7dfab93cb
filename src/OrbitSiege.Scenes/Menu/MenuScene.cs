/*
 * Builds the main menu: the loadout in the middle, the play modes below it, a rail of tiles on
 * either side and the bar at the bottom. HomeScene.Build wraps these with the top bar and the
 * shared windows, so no popups of its own are passed. The tiles and buttons hold no logic here;
 * they are given a popup to open or a scene to go to, and the notifications that light their dots.
 */
namespace OrbitSiege.Scenes;

/// <summary>The player's home. Its lower third, over the planet, belongs to the play modes.</summary>
public static class MenuScene
{
    /// <summary>
    /// The order of the arguments matters. The Play group creates the tab content that BarEntries
    /// then ties to the BATTLE entry, and the finished bar becomes the Container of the RxTabParent
    /// that MenuScreen needs. Moving the bar before the group would leave play unassigned.
    /// </summary>
    public static SceneObject Build() =>
        HomeScene
            .Build(
                SceneEnum.MenuScene,
                ownPopups: [],
                Group(
                    "Play",
                    new RxTabContentMenu { MenuTab = MenuTab.Play }.As(out var play),
                    Loadout.Build().At(Anchor.Center, y: 62),
                    PlayModes().Along(Anchor.Bottom, new(Metrics.Margin, Metrics.BottomBarHeight + Metrics.Margin)),
                    Rail(Anchor.TopLeft, LeftRail()),
                    Rail(Anchor.TopRight, RightRail())
                ),
                BottomBar(BarEntries(play)).As(out var bar).With(new RxTabParent { Container = bar }.As(out var tabs)),
                new MenuScreen { TabParent = tabs, TopBar = true }
            )
            .With(new Starfield(), Scenery.Planet(lift: Metrics.BottomBarHeight), Scenery.Logo(y: 5.55f, scale: 0.62f))
            .With(new PopupDisplayer { Keys = [SubscriptionKey.DailyGem], TimeShow = 1 });

    /// <summary>What is given, from the top down. There is room for four tiles.</summary>
    private static Node[] LeftRail() =>
        [
            SideTile("prizes/gift", "GIFTS", InScreenPopupEnum.Gift, NotifyEnum.DailyGift),
            SideTile(
                "prizes/hourglass",
                "ONLINE",
                GiftWindows.TileClock(),
                InScreenPopupEnum.OnlineGift,
                NotifyEnum.OnlineGift
            ),
            SideTile("prizes/quests", "QUESTS", InScreenPopupEnum.Quest, NotifyEnum.DailyQuest, NotifyEnum.Achievement)
                .With(Guided(ButtonAction.GoToMenuQuest)),
        ];

    /// <summary>What is won or bought, from the top down. There is room for four tiles.</summary>
    private static Node[] RightRail() =>
        [
            SideTile("rewards/spin", "SPIN", InScreenPopupEnum.Spin, NotifyEnum.Spin),
            SideTile("rewards/space_box_1", "BOXES", InScreenPopupEnum.Box, NotifyEnum.SpaceBox, NotifyEnum.GalaxyBox),
            PackWindows.Entry(),
            GemPass.Entry(),
        ];

    /// <summary>
    /// Only the middle entry has an RxTab, with the Play group as its content. SHOP opens a popup
    /// and HANGAR leaves for another scene, so neither has content to switch to within this one.
    /// </summary>
    private static Node[] BarEntries(RxTabContentMenu play) =>
        [
            BarButton("shop/icon", "SHOP", Opens(InScreenPopupEnum.Shop)),
            CurrentBarEntry("enemies/wasp", "BATTLE")
                .With(new RxTab { Content = play }, Guided(ButtonAction.GoToMenuPlayTab)),
            BarButton(
                    "aircraft/kestrel",
                    "HANGAR",
                    GoesTo(SceneEnum.UpgradeScene),
                    NotifyEnum.PlaneUnlockOrUpgrade,
                    NotifyEnum.SupportUnlockOrUpgrade
                )
                // The hangar opens on the tab that was last shown, and points at the other tab where it has to.
                .With(
                    Guided(ButtonAction.GoToUpgrade),
                    Guided(ButtonAction.GoToUpgradeAirCraft),
                    Guided(ButtonAction.GoToUpgradeDrone)
                ),
        ];

    /// <summary>
    /// The campaign has a wide button of its own and the other three modes share a row of equal
    /// tiles. Endless has no map to visit, so its tile opens the briefing directly, where the
    /// others go to a scene.
    /// </summary>
    private static SceneObject PlayModes() =>
        Column(
                CampaignButton(
                    GoesTo(SceneEnum.WorldMapScene),
                    DotFor(NotifyEnum.StarHunt),
                    Guided(ButtonAction.GoToWorldMap)
                ),
                EvenRow(
                    ModeTile(PlayMode.Boss, "BOSS", GoesTo(SceneEnum.BossWorldMapScene)),
                    ModeTile(
                        PlayMode.Endless,
                        "ENDLESS",
                        Opens(InScreenPopupEnum.EndlessInfo),
                        DotFor(NotifyEnum.Endless)
                    ),
                    ModeTile(
                        PlayMode.Challenge,
                        "CHALLENGE",
                        GoesTo(SceneEnum.ChallengeMapScene),
                        DotFor(NotifyEnum.Challenge)
                    )
                )
            )
            .Spaced(24)
            .Named("Modes");

    /// <summary>
    /// Offsets are measured from the given corner, so the margin has to be positive on the left and
    /// negative on the right to point inwards. Any corner but TopLeft is treated as a right one.
    /// The height clears the top bar and 140 more.
    /// </summary>
    private static SceneObject Rail(Vector2 corner, Node[] tiles) =>
        Column(tiles)
            .Spaced(12)
            .At(corner, corner == Anchor.TopLeft ? Metrics.Margin : -Metrics.Margin, -Metrics.TopBarHeight - 140)
            .Named("Rail");
}
