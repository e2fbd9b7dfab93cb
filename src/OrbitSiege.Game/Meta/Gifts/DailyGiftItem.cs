/*
 * Fills one calendar cell with values that GiftPopup.Refresh works out, so a new day or a taken
 * gift shows only after SetData is called again.
 */
namespace OrbitSiege;

/// <summary>One day of the gift calendar.</summary>
public sealed class DailyGiftItem : DriftlightView
{
    public required RewardView RewardView { get; init; }

    public required Label TxtDay { get; init; }

    public required SceneObject Claimed { get; init; }

    /// <summary>Marks today.</summary>
    public required SceneObject Indicated { get; init; }

    public void SetData(Product product, int index, bool claimed, bool indicated)
    {
        RewardView.SetData(product);
        // The index counts from zero, so 0 reads "Day 1".
        TxtDay.Text = TextFormat.Fill("Day {0}", index + 1);
        (Claimed.Active, Indicated.Active) = (claimed, indicated);
    }
}
