namespace OrbitSiege;

public sealed class ProductWithParameter : Product
{
    public ProductWithParameter() { }

    public ProductWithParameter(Quantity quantity, int amount, int index, int param1, int param2)
        : base(quantity, amount, index) => (Parameter, Parameter2) = (param1, param2);

    /// <summary>The weight in a draw, the seconds of play for an online gift, or the wave for an endless reward.</summary>
    public int Parameter { get; set; }

    /// <summary>The place in a display of drop rates.</summary>
    public int Parameter2 { get; set; }
}

/// <summary>Products to draw from by weight: a box, the wheel, a stage's reward.</summary>
public class ProductGroup
{
    public ProductWithParameter[] Products { get; set; } = [];
}

/// <summary>Products that are granted together.</summary>
public sealed class ListProduct
{
    public List<Product> Products { get; set; } = [];
}
