namespace OrbitSiege;

/// <summary>The short cuts to every place between battles.</summary>
public sealed class MenuPopup : InScreenPopup;
