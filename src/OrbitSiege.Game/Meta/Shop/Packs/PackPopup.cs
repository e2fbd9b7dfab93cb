namespace OrbitSiege;

/// <summary>The packs on offer.</summary>
public sealed class PackPopup : InScreenPopup;
