namespace OrbitSiege;

/// <summary>A text that floats over the battle for a moment.</summary>
public sealed class HUDTextFx : BasePoolItem
{
    public float DestroyAfter { get; set; } = 1;

    public required WorldText Text { get; init; }

    public void SetText(string mess) => Text.Text = mess;

    public override void OnRent()
    {
        base.OnRent();
        CallAfter(DestroyAfter, Return);
    }
}
