/*
 * Resets the tab's animation when the shop popup is prepared, and declares a screen and a menu
 * without behaviour of their own.
 */
namespace OrbitSiege;

/// <summary>The shop and its tabs.</summary>
public sealed class ShopPopup : InScreenPopup
{
    public IndexPropertyTab? Tab { get; init; }

    protected override void Prepare() => Tab?.ResetAnim();
}

public sealed class BoxScreen : BaseScreen;

public sealed class ShopMenu : Component
{
    public IReadOnlyList<Drink> Drinks { get; init; } = [];

    public sealed record Drink;
}
