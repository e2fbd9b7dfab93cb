namespace OrbitSiege;

/// <summary>The way into endless mode.</summary>
public sealed class EndlessInfoPopup : InScreenPopup;
