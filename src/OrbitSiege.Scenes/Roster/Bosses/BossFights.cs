namespace OrbitSiege.Scenes;

/// <summary>
/// The serpent, the twin gunship, the crystal entity and the skull fortress: each its own fight, in phases that play
/// differently, with an entrance and a death that plays out. Every lap of a script brings the boss on screen and open
/// to fire, and every attack is announced by a charge, a pose or a warning line.
/// </summary>
internal static partial class BossFights { }
