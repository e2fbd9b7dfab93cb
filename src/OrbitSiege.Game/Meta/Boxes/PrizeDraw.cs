namespace OrbitSiege;

/// <summary>
/// What some boxes or spins have brought. It is granted as it is drawn, in the same step as its price is paid, so that
/// the show that follows can be cut short at no cost to the player.
/// </summary>
/// <param name="LastIndex">The place in its table of the last prize.</param>
internal sealed record PrizeDraw(IReadOnlyList<ClaimedProduct> Prizes, int LastIndex)
{
    /// <param name="kind">The event product that opens a box or turns the wheel.</param>
    /// <param name="index">Which kind of box.</param>
    public static PrizeDraw Grant(Quantity kind, int index, int amount)
    {
        var (table, player, last) = (TableOf(kind, index), PlayerDataController.PlayerData, 0);
        var prizes = player.Claim(Enumerable.Range(0, amount).Select(_ => table.TakeByWeight(out last)));
        player.CountQuest(kind == Quantity.EventSpin ? QuestEnum.SpinLuckyWheel : QuestEnum.OpenBox, amount);
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.All);
        return new(prizes, Math.Max(0, last));
    }

    /// <summary>Empty for whatever is not a matter of chance.</summary>
    public static ProductWithParameter[] TableOf(Quantity kind, int index)
    {
        var shop = DatabaseLoader.ShopDatabase;
        return kind switch
        {
            Quantity.EventOpenGalaxyBox => shop.GalaxyBoxData[index].Products,
            Quantity.EventOpenSpaceBox => shop.SpaceBoxData[index].Products,
            Quantity.EventSpin => shop.SpinData.Products,
            Quantity.GoldBox => shop.GetItem(AdsItemKey.GoldBox)?.Products ?? [],
            _ => [],
        };
    }
}
