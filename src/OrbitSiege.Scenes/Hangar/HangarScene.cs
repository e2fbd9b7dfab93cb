namespace OrbitSiege.Scenes;

/// <summary>Where aircraft and drones are inspected, bought, improved, equipped and tried.</summary>
public static class HangarScene
{
    public static SceneObject Build() =>
        HomeScene
            .Build(
                SceneEnum.UpgradeScene,
                ownPopups: [UnlockWindows.Fragments, UnlockWindows.Gems, SuccessWindows.InHangar],
                Column(KindTabs(), HangarPanel.Build().Flex())
                    .Filling(new(Metrics.Margin, Metrics.TopBarHeight + Metrics.Margin, Metrics.Margin, Metrics.Margin))
                    .Named("Page")
            )
            .With(new Starfield());

    private static SceneObject KindTabs()
    {
        // The strip takes its tabs in the order of their numbers, which is not the one that they are read in.
        var strip = Tabs(
            new UpgradeScene(),
            Tab("DRONES", null, DotFor(NotifyEnum.SupportUnlockOrUpgrade), Guided(ButtonAction.GoToUpgradeDrone))
                .As(out var drones),
            Tab("AIRCRAFT", null, DotFor(NotifyEnum.PlaneUnlockOrUpgrade), Guided(ButtonAction.GoToUpgradeAirCraft))
        );
        drones.SiblingIndex = 1;
        return strip;
    }
}
