namespace OrbitSiege;

/// <summary>Lists the kinds of box with what each may hold. Its exchanges and videos open them.</summary>
public sealed class BoxPopup : InScreenPopup
{
    private bool _set;
    public IReadOnlyList<RewardViewGroup> GalaxyRewardGroups { get; init; } = [];

    public IReadOnlyList<RewardViewGroup> SpaceRewardGroups { get; init; } = [];

    public void SetReward()
    {
        var shop = DatabaseLoader.ShopDatabase;
        foreach (var (group, box) in GalaxyRewardGroups.Zip(shop.GalaxyBoxData))
            group.RewardViews.ShowChances(box.Products);
        foreach (var (group, box) in SpaceRewardGroups.Zip(shop.SpaceBoxData))
            group.RewardViews.ShowChances(box.Products);
    }

    public void Test() => PlayerData.GalaxyBoxes[1] = 3;

    // The chances are those of the content, which does not change while the popup stands.
    protected override void Prepare()
    {
        if (_set)
            return;
        _set = true;
        SetReward();
    }
}

/// <summary>The cells for the contents of one kind of box.</summary>
public sealed record RewardViewGroup(IReadOnlyList<RewardView> RewardViews);
