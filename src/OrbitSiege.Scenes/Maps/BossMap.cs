/*
 * Builds the scene where the bosses stand on a zigzag path, and the window that briefs the player
 * on the selected one. Build makes a node and a nebula for each entry of BossModeConfig, has
 * StarChart.Build lay them out, then hands the chart's lanes, content and marker to the map
 * controller. The stage index, counted from 0, ties it together: it picks the config entry, the
 * place and the portrait, and Window follows it through SessionDataEnum.CurrentStage.
 */
using static OrbitSiege.Scenes.StarChart;

namespace OrbitSiege.Scenes;

/// <summary>The boss stages, each shown by its boss, and the briefing for one of them.</summary>
public static class BossMap
{
    private const float NodeSize = 176;
    private const float Rise = 210;

    /// <summary>
    /// Sprites is filled in the order of Stages, so the index held in CurrentStage picks the
    /// portrait of the same boss. CellList has to come before the popup component, which takes the
    /// cells it gives out as its Container.
    /// </summary>
    private static readonly Template<BossScreenPopup> Window = Popup<BossScreenPopup>(
        "",
        () =>
            [
                LiveTitle(Numbering(SessionDataEnum.CurrentStage, "BOSS {0}")),
                Group(
                        "Boss",
                        Glow(Palette.Alert.WithAlpha(0.5f), 400),
                        Scenery
                            .Hovering(Icon(null, 250).Named("Portrait").At(Anchor.Center), rise: 8)
                            .With(
                                Following(
                                    SessionDataEnum.CurrentStage,
                                    new IndexBindingSpriteChange { Sprites = [.. Stages.Select(PortraitOf)] }
                                )
                            )
                    )
                    .Tall(250),
                Heading("FIRST VICTORY"),
                CellList(out var cells),
                MainButton("START", new StartCampaignButton()),
                new BossScreenPopup { Container = cells, Prefab = new Template<RewardView>(() => RewardCell()) },
            ]
    );

    private static IEnumerable<int> Stages => Enumerable.Range(0, DatabaseLoader.BossModeConfig.Configs.Count);

    public static SceneObject Build()
    {
        // Nodes come after the marker in the chart, so its size of 176 + 44 = 220 leaves a rim of
        // 22 around a node.
        var marker = Marker(NodeSize + 44);
        var chart = StarChart.Build(
            Stages.Select(stage => Nebula(stage % 2 == 0 ? Hue.Danger.Deep : Hue.Violet.Deep, PlaceOf(stage), 720)),
            Stages.Select(BossNode),
            marker,
            out var lanes,
            out var content
        );
        return HomeScene
            .Build(
                SceneEnum.BossWorldMapScene,
                ownPopups: [Window],
                chart,
                SceneHeader("BOSS", Quiet("One on one with the masters of the swarm")),
                new WorldMapControllerForBoss
                {
                    LevelContainer = content.Object,
                    LineParent = lanes,
                    LinePrefab = Lane,
                    Indicate = marker,
                    ScrollContentResizer = content,
                }
            )
            .With(new Starfield { UpperNebula = Color.Clear, LowerNebula = Color.Clear });
    }

    /// <summary>A boss that has no picture of its own is shown as a cruiser.</summary>
    private static Sprite PortraitOf(int stage) =>
        Run.Sprites[Bosses.PortraitOf(DatabaseLoader.BossModeConfig.Configs[stage].Boss) ?? "enemies/cruiser"];

    /// <summary>
    /// Even stages lie left of the middle and odd ones right: stage 0 at (-120, 160), stage 1 at
    /// (120, 370), stage 2 at (-120, 580).
    /// </summary>
    private static Vector2 PlaceOf(int stage) => new(stage % 2 == 0 ? -120 : 120, 160 + stage * Rise);

    /// <summary>
    /// The LevelView that StarChart.Node adds drives this look: it lights the portrait once
    /// unlocked, and shows the lock or the badge. The label counts from 1, so stage 0 reads "BOSS
    /// 1".
    /// </summary>
    private static SceneObject BossNode(int stage) =>
        StarChart.Node(
            stage,
            PlaceOf(stage),
            NodeSize,
            Frame("maps/arena", NodeSize, Palette.Alert),
            Icon(PortraitOf(stage), 132)
                .With(
                    Driven(
                        new ToggleBindingColorChange { ColorOn = Color.White, ColorOff = Palette.PanelDark },
                        Unlocked
                    )
                )
                .Named("Portrait")
                .At(Anchor.Center, y: 4),
            Icon("icons/lock", 40, ShownWhile(Locked)).Tinted(Palette.QuietText).Named("Lock").At(Anchor.Center),
            Icon("ui/claimed", 44, ShownWhile(new ViewPropertyToggle(nameof(LevelView.IsCleared))))
                .Named("Defeated")
                .At(Anchor.TopRight, -8, -8),
            Tile(Text(TextStyles.SmallButton, $"BOSS {stage + 1}")).Wide(116).At(Anchor.Bottom, y: -12)
        );
}
