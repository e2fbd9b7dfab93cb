namespace OrbitSiege;

public static partial class HarloExtensions
{
    /// <summary>What the player is told they lack; every kind that can be a price has a word.</summary>
    public static string GetQuantityName(this Quantity currency) =>
        currency switch
        {
            Quantity.Gold => "Gold",
            Quantity.Diamond => "Diamond",
            Quantity.SpaceBox => "Box",
            Quantity.GalaxyBox => "Galaxy Box",
            Quantity.Energy => "Energy",
            Quantity.Spin => "Spin",
            Quantity.SupportFragment => "Drone Card",
            Quantity.PlaneFragment => "Aircraft Card",
            Quantity.Medal => "Medal",
            Quantity.SpecialPlaneFragment => "Multi Aircraft Card",
            Quantity.SpecialSupportFragment => "Multi Drone Card",
            Quantity.WatchAds => "Video",
            Quantity.FinishStage => "Stage",
            _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, null),
        };

    /// <summary>Adds each amount to the products of the same kind and index, or else appends a copy.</summary>
    public static void Merge(this List<Product> list, IEnumerable<Product> otherList)
    {
        foreach (var other in otherList)
        {
            var matches = list.FindAll(product => product.Quantity == other.Quantity && product.Index == other.Index);
            matches.ForEach(product => product.Amount += other.Amount);
            if (matches.Count == 0)
                list.Add(other.Clone());
        }
    }

    public static int AsInt(this ShopItemKey key) => (int)key;
}
