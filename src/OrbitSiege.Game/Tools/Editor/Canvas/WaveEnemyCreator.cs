namespace OrbitSiege;

/// <summary>
/// The wave canvas: every enemy of the open wave at its place on the wave grid, with its paths, which the designer
/// places, picks, drags and shapes with the mouse and keys.
/// </summary>
public sealed class WaveEnemyCreator : BaseListSelector
{
    /// <summary>Whether a click picks the enemies of an action or a group edit; off while a popup editor shows.</summary>
    public bool Selectable { get; set; } = true;

    public override void OnIndexChanged() { }

    /// <summary>The open action's path enemy, with the way points drawn on the canvas.</summary>
    public WaveEnemy? GetActionPathEnemyToSave() => null;

    /// <summary>Shows a new path enemy for the open action.</summary>
    public void RefreshActionPathEnemy(WaveEnemy? pathEnemy) { }

    /// <summary>Redraws every marker.</summary>
    public void UpdateUI() { }
}
