namespace OrbitSiege;

/// <summary>The side menu.</summary>
public sealed class MenuPopup : InScreenPopup;
