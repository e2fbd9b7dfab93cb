namespace OrbitSiege;

/// <summary>The way into a campaign stage.</summary>
public sealed class CampaignScreenPopup : InScreenPopup;
