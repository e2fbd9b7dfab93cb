using System.Globalization;

namespace OrbitSiege;

/// <summary>The picture of a kind of reward, with its chance if it has one.</summary>
public sealed class QuantityImageView : DriftlightView
{
    public required Image Img { get; init; }

    public Label? Text { get; init; }

    public void SetData(Quantity quantity, int index) =>
        Img.Sprite = DatabaseLoader.GameAssets.GetRewardImage(quantity, index);

    public void SetData(Quantity quantity, int index, float percent)
    {
        SetData(quantity, index);
        Text?.Text = string.Create(CultureInfo.InvariantCulture, $"{percent:F2}%");
    }
}
