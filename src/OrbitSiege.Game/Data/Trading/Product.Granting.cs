namespace OrbitSiege;

public partial class Product
{
    /// <summary>The product as it will be granted, with a random fragment or galaxy box decided.</summary>
    public ClaimedProduct ConvertRandom()
    {
        var claimed = CloneAsClaimed();
        if (Quantity is Quantity.Gold or Quantity.Diamond)
            Index = 0;
        else if (Index < 0)
            claimed.Index = Quantity switch
            {
                Quantity.PlaneFragment => DatabaseLoader.ShopDatabase.ConvertPlaneCard.Products.TakeByWeight().Index,
                Quantity.SupportFragment => DatabaseLoader
                    .ShopDatabase.ConvertSupportCard.Products.TakeByWeight()
                    .Index,
                Quantity.GalaxyBox => Run.Random.Range(1, 5),
                _ => Index,
            };
        return claimed;
    }

    /// <summary>Multiplies a reward in place.</summary>
    /// <param name="claim">Grants the difference, for a reward that has been granted once already.</param>
    public void MultipleReward(int multiple, bool claim)
    {
        if (claim)
            PlayerDataController.PlayerData.Claim(Multiple(multiple - 1));
        Amount *= multiple;
    }
}
