namespace OrbitSiege;

// Types by which a scene can name a part of a hangar. None has any behaviour of its own.

public sealed class SupportSelector : DriftlightView
{
    public GenericShopSelectItem? CurrentLeftSupport { get; init; }

    public GenericShopSelectItem? CurrentRightSupport { get; init; }
}

public sealed class AirshipEquiper : PopupHanler;

public sealed class InventoryTab : RxTabContent;
