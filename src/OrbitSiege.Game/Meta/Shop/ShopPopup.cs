namespace OrbitSiege;

/// <summary>The shop and its tabs.</summary>
public sealed class ShopPopup : InScreenPopup;
