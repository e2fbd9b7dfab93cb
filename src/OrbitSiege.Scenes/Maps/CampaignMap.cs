/*
 * Builds the scrolling map of the campaign, with a node for each stage and a backdrop for each
 * sector. A stage's index from 0 decides everything about its node: PlaceOf and SideOf turn it
 * into a position, and Sector.Of into a colour. SectorScenery measures from the place of a
 * sector's first stage, so the planets and names move along when the route is changed. Build joins
 * these in a StarChart and gives its parts to WorldMapController, while StageWindow supplies the
 * briefing.
 */
using static OrbitSiege.Scenes.StarChart;

namespace OrbitSiege.Scenes;

/// <summary>The campaign's stages, on a route that winds upwards past the world of each <see cref="Sector"/>.</summary>
public static class CampaignMap
{
    private const int StagesPerBoss = 5;
    private const float Rise = 132;

    /// <summary>The room before a sector's first stage, for its name.</summary>
    private const float Border = 150;

    /// <summary>How far each stage of a sector lies from the middle. Every other sector is its mirror image.</summary>
    private static readonly float[] Bends = [-30, -170, -90, -175, -20, 150, 60, 180];

    public static SceneObject Build()
    {
        var stages = Enumerable.Range(0, DataLoader.Stages.Count).ToList();
        var marker = Marker(132, Scenery.Hovering(Icon(null, 76, EquippedAircraft()).At(Anchor.Top, y: 62), rise: 6));
        var chart = StarChart.Build(
            stages.Where(stage => stage % Sector.Stages == 0).SelectMany(SectorScenery),
            stages.Select(StageNode),
            marker,
            out var lanes,
            out var content
        );
        // The doubled braces come out of the interpolation as {0}, which the binding fills later,
        // and NumberAdd turns an index from 0 into a number from 1. The same instance goes to the
        // header and to the controller's IndicateLevelBindings, so the text shown is the one the
        // controller holds.
        var next = new IndexBindingTextChange { DisplayFormat = $"Stage {{0}} of {stages.Count}", NumberAdd = 1 };
        return HomeScene
            .Build(
                SceneEnum.WorldMapScene,
                ownPopups: [StageWindow.Template],
                chart,
                SceneHeader("CAMPAIGN", Quiet("", next), StarTotal(stages.Count), StarHunt()),
                new WorldMapController
                {
                    LevelContainer = content.Object,
                    LineParent = lanes,
                    LinePrefab = Lane,
                    Indicate = marker,
                    IndicateLevelBindings = [next],
                    ScrollContentResizer = content,
                }
            )
            .With(new Starfield { UpperNebula = Color.Clear, LowerNebula = Color.Clear });
    }

    private static SceneObject StarTotal(int stages)
    {
        var chip = Chip("ui/star_full").Wide(132).Named("StarTotal").Expose("Amount", out Label amount);
        // The maximum is worked out once, here, and only the player's share is bound. With 40
        // stages of 3 stars the format would be "{0}/120".
        amount.Object.Add(
            new GenericTextBindingComponent(ComputedDataEnum.StarHuntProgressText)
            {
                DisplayFormat = $"{{0}}/{stages * LevelProgress.StarsPerStage}",
            }
        );
        return chip;
    }

    private static SceneObject StarHunt() =>
        TileButton(
                "rewards/gold_box",
                "STAR HUNT",
                DotFor(NotifyEnum.StarHunt),
                new ShowModalButton(PopupEnum.StartHunt)
            )
            .Sized(88, 78);

    /// <summary>
    /// Every sector begins with an extra Border, so stage 0 lies at y = 60 + 0 + 150 = 210, and the
    /// step into a new sector is 132 + 150 = 282 instead of 132. Bends needs at least Sector.Stages
    /// entries, or the index runs past its end.
    /// </summary>
    private static Vector2 PlaceOf(int stage) =>
        new(Bends[stage % Sector.Stages] * SideOf(stage), 60 + stage * Rise + (stage / Sector.Stages + 1) * Border);

    /// <summary>
    /// Integer division gives the sector's number from 0, so the first and third sectors return 1
    /// and the second and fourth return -1.
    /// </summary>
    private static float SideOf(int stage) => stage / Sector.Stages % 2 == 0 ? 1 : -1;

    /// <summary>
    /// Expects the first stage of a sector. Heights are counted up from that stage's own, and x is
    /// multiplied by side, so that the scenery is mirrored together with the bends of the route.
    /// </summary>
    private static IEnumerable<SceneObject> SectorScenery(int firstStage)
    {
        var (sector, side, start) = (Sector.Of(firstStage), SideOf(firstStage), PlaceOf(firstStage).Y);
        return
        [
            Nebula(sector.Hue.Deep, new(150 * side, start + 1.5f * Rise), 1200),
            Nebula(Color.Lerp(sector.Hue.Deep, Palette.VioletNebula, 0.5f), new(-170 * side, start + 6 * Rise)),
            Icon(sector.Planet, 520).On(new(170 * side, start + 1.7f * Rise)),
            Column(
                    Text(TextStyles.Hint, $"SECTOR {firstStage / Sector.Stages + 1}"),
                    Text(TextStyles.TintedTitle, sector.Name).Tinted(sector.Hue.Main)
                )
                .Spaced(2)
                .Wide(300)
                .Named("Sector")
                // To the side where the lane from the sector before, if there is one, is not.
                .On(new(firstStage == 0 ? 0 : 100 * side, start - Border + Metrics.Margin)),
        ];
    }

    private static SceneObject StageNode(int stage)
    {
        // Counted from 1, as the player sees it: stage 4, labelled 5, is the first with a crest
        // and the alert colour.
        var endsWithBoss = (stage + 1) % StagesPerBoss == 0;
        return StarChart.Node(
            stage,
            PlaceOf(stage),
            size: 88,
            endsWithBoss ? Icon("maps/node_crest", 140).At(Anchor.Center) : null,
            Frame("maps/node", 88, endsWithBoss ? Palette.Alert : Sector.Of(stage).Hue.Main),
            Text(TextStyles.Node, $"{stage + 1}")
                .With(
                    Driven(
                        new ToggleBindingColorChange { ColorOn = Color.White, ColorOff = Palette.QuietText },
                        Unlocked
                    )
                )
                .Filling(),
            Icon("icons/lock", 20, ShownWhile(Locked))
                .Tinted(Palette.QuietText)
                .Named("Lock")
                .At(Anchor.Bottom, y: -18),
            stage == 1 ? Guided(ButtonAction.SelectLevel1) : null,
            Stars(LevelProgress.StarsPerStage, 28, out var stars)
                .With(ShownWhile(Unlocked))
                .With(Following(nameof(LevelView.nStars), new IndexBindingSetActiveList { TargetActives = stars }))
                .Spaced(0)
                .At(Anchor.Bottom, y: -14)
        );
    }
}
