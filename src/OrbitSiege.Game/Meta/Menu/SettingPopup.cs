namespace OrbitSiege;

/// <summary>The music and sound switches and the links.</summary>
public sealed class SettingPopup : InScreenPopup;
