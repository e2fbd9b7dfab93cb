namespace OrbitSiege;

/// <summary>The daily gifts.</summary>
public sealed class GiftPopup : InScreenPopup;
