/*
 * Follows the Currency cell and turns each value into the sprite of the image and the visibility
 * of the image's object.
 */
namespace OrbitSiege;

/// <summary>Shows the currency of the exchange button on its object.</summary>
public sealed class CurrencySpriteBinding : QuillComponent
{
    private static readonly CellAddress Currency = "Currency";

    public required Image Image { get; init; }

    public Sprite? GoldSprite { get; init; }

    public Sprite? DiamondSprite { get; init; }

    public Sprite? MedalSprite { get; init; }

    protected override void Register() => Currency.Follow<Quantity>(this, Show);

    private void Show(Quantity currency)
    {
        Image.Object.Active = currency != Quantity.NONE;
        // A value without an arm of its own, NONE included, keeps the sprite last shown, while a
        // listed currency whose sprite is null assigns that null.
        Image.Sprite = currency switch
        {
            Quantity.Gold => GoldSprite,
            Quantity.Diamond => DiamondSprite,
            Quantity.Medal => MedalSprite,
            _ => Image.Sprite,
        };
    }
}
