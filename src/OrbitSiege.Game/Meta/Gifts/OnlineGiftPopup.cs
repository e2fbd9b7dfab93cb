namespace OrbitSiege;

/// <summary>The gifts for time played.</summary>
public sealed class OnlineGiftPopup : InScreenPopup;
