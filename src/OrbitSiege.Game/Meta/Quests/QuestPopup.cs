namespace OrbitSiege;

/// <summary>Daily quests and achievements.</summary>
public sealed class QuestPopup : InScreenPopup;
