namespace OrbitSiege;

/// <summary>The ways back into and out of a paused battle, and the music and sound switches.</summary>
public sealed class PausePopup : InScreenPopup;
