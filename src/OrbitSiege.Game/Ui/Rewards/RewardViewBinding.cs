namespace OrbitSiege;

/// <summary>Keeps the reward cell on its object in step with a view's product. An empty product leaves the cell as it is.</summary>
public sealed class RewardViewBinding(CellAddress cell) : DriftlightView
{
    private RewardView? _view;

    public object? Check() => cell.Find(this);

    public void DoBind() => cell.Follow<Product?>(this, OnChanged);

    public void OnChanged(Product? product)
    {
        if (product is not null)
            (_view ??= Object.Get<RewardView>()).SetData(product);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DoBind();
    }
}
