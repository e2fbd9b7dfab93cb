namespace OrbitSiege;

/// <summary>The lucky wheel.</summary>
public sealed class SpinPopup : InScreenPopup;
