using System.Text.Json.Serialization;

namespace OrbitSiege;

/// <summary>Any reward, price or content of a shop. Instances are shared by reference, those of the content too.</summary>
public partial class Product
{
    public Product() { }

    public Product(Quantity quantity, int amount, int index = 0) =>
        (Quantity, Amount, Index) = (quantity, amount, index);

    [JsonPropertyOrder(-1)]
    public Quantity Quantity { get; set; }

    /// <summary>Positive in a price too: a price is paid by claiming its negation.</summary>
    [JsonPropertyOrder(-1)]
    public int Amount { get; set; }

    /// <summary>
    /// Which aircraft, drone, box, subscription or difficulty. Below 0, a fragment or a galaxy box is drawn at random
    /// when it is granted.
    /// </summary>
    [JsonPropertyOrder(-1)]
    public int Index { get; set; }

    public Product Multiple(int multiple) => new(Quantity, Amount * multiple, Index);

    public Product Clone() => Multiple(1);

    /// <summary>The form in which a price is paid.</summary>
    public Product ReverseQuantity() => Multiple(-1);

    public ClaimedProduct CloneAsClaimed() => new(Quantity, Amount, Index);

    public ProductWithParameter ToProductWithParameter() => new(Quantity, Amount, Index, 0, 0);

    /// <summary>The caption under a reward in a pack; empty for the kinds that have none.</summary>
    public string GetName() =>
        Quantity switch
        {
            Quantity.Gold => "GOLD",
            Quantity.Diamond => "GEM",
            Quantity.SpaceBox => "SPACE BOX",
            Quantity.GalaxyBox => "GALAXY BOX",
            Quantity.Spin => "LUCKY SPIN",
            Quantity.SupportFragment or Quantity.PlaneFragment => "FRAGMENT",
            Quantity.SpecialPlaneFragment or Quantity.SpecialSupportFragment => "MULTI FRAGMENT",
            not (Quantity.EventWatchAdsUnlockAircraft or Quantity.EventRevival or Quantity.EventMultipleReward)
                when Enum.IsDefined(Quantity) => "",
            _ => throw new ArgumentOutOfRangeException(nameof(Quantity), Quantity, null),
        };

    public override string ToString() => $"{Amount} {Quantity}[{Index}]";
}

/// <summary>A product as it was granted, with its random parts resolved.</summary>
public sealed class ClaimedProduct(Quantity quantity, int amount, int index = 0) : Product(quantity, amount, index);

/// <summary>One item of a kind, without an amount.</summary>
public readonly record struct ProductKey(Quantity Key, int Index = 0);
