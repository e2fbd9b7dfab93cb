namespace OrbitSiege;

/// <summary>The boxes that the player holds.</summary>
public sealed class BoxPopup : InScreenPopup;
