/*
 * Edits which enemies the open action or group edit affects, and keeps the form and the canvas
 * markers in step. Changes go to the record held in the descriptor editor's Temp, and only when
 * the open tab's type matches that record. SelectAll and OnSelectEnemy change the list and finish
 * in AfterAffectedChanged, which shows it again. ReskinEnemy instead reads the list and writes
 * straight to the wave's enemies.
 */
namespace OrbitSiege;

// The affected-enemy lists of the open action or group edit, which the canvas's clicks and the list's button change.
public sealed partial class WaveEditor
{
    /// <summary>All of the wave's enemies become the open record's affected enemies, or none if they all were.</summary>
    public void SelectAll()
    {
        if (AffectedOfOpenRecord() is not { } record || TempWave is not { } wave)
            return;
        // Compares counts only: with 5 enemies, a list of 3 becomes all 5, and a list of 5 becomes
        // empty.
        var all = record.Count < wave.WaveEnemies.Count ? wave.WaveEnemies.Select(enemy => enemy.Id).ToList() : [];
        SetAffected(all);
        AfterAffectedChanged();
    }

    /// <summary>Toggles one enemy in the open record's affected enemies; on a group edit its mirror twin may follow.</summary>
    public void OnSelectEnemy(int index, bool symmetry)
    {
        if (TempWave is not { } wave || Root.DescriptorEditor.Temp is not { } record)
            return;
        List<int> affected;
        if (CurrentTypeIsType(typeof(DriftlightWaveAction)) && record is DriftlightWaveAction action)
            affected = action.AffectedEnemies ??= [];
        else if (CurrentTypeIsType(typeof(WaveEnemyCollection)) && record is WaveEnemyCollection group)
            affected = group.AffectedEnemies ??= [];
        else
            return;
        // Read before the toggle, because the twin is matched against the state that the clicked
        // enemy had.
        var present = affected.Contains(index);
        Toggle(affected, index, present);
        if (symmetry && record is WaveEnemyCollection && index >= 0 && index < wave.WaveEnemies.Count)
        {
            var mirror = wave.WaveEnemies[index].Point.CloneFlipX();
            // The twin is the first other enemy exactly at the mirrored point with the same
            // selected state, so both end up alike; one already in the opposite state is left
            // alone.
            var partner = wave
                .WaveEnemies.Select((enemy, j) => (enemy, j))
                .Where(pair => pair.j != index && pair.enemy.Point == mirror && affected.Contains(pair.j) == present)
                .Select(pair => (int?)pair.j)
                .FirstOrDefault();
            if (partner is { } j)
                Toggle(affected, j, present);
        }
        AfterAffectedChanged();
    }

    /// <summary>Gives the open record's affected enemies another kind.</summary>
    public void ReskinEnemy(Type ignored, int descriptorIndex)
    {
        if (AffectedOfOpenRecord() is not { } affected || TempWave is not { } wave)
            return;
        // Positions outside the wave's list are skipped rather than failing.
        foreach (var e in affected.Where(e => e >= 0 && e < wave.WaveEnemies.Count))
            wave.WaveEnemies[e].DescriptorIndex = descriptorIndex;
        Canvas?.UpdateUI();
    }

    private void MarkSelected(List<int>? affected)
    {
        if (Canvas is null)
            return;
        // Marker i stands for position i in the list; a null list clears every mark.
        for (var i = 0; i < Canvas.Markers.Count; i++)
            Canvas.Markers[i].SetSelected(affected?.Contains(i) == true);
    }

    private List<int>? AffectedOfOpenRecord() =>
        Root.DescriptorEditor.Temp switch
        {
            DriftlightWaveAction action when CurrentTypeIsType(typeof(DriftlightWaveAction)) => action.AffectedEnemies,
            WaveEnemyCollection group when CurrentTypeIsType(typeof(WaveEnemyCollection)) => group.AffectedEnemies,
            _ => null,
        };

    /// <summary>
    /// Does not check the open tab; SelectAll has done so through AffectedOfOpenRecord before
    /// calling.
    /// </summary>
    private void SetAffected(List<int> affected)
    {
        switch (Root.DescriptorEditor.Temp)
        {
            case DriftlightWaveAction action:
                action.AffectedEnemies = affected;
                break;
            case WaveEnemyCollection group:
                group.AffectedEnemies = affected;
                break;
        }
    }

    private void AfterAffectedChanged()
    {
        var affected = AffectedOfOpenRecord();
        // Sets the same record again without cloning, so the form shows the new list and Temp
        // stays the object just edited.
        Root.DescriptorEditor.SetDescriptor(Root.DescriptorEditor.Temp, Root.DescriptorEditor.Index, clone: false);
        MarkSelected(affected);
    }

    /// <summary>
    /// The caller passes the state in, so an enemy and its twin move the same way.
    /// </summary>
    private static void Toggle(List<int> affected, int index, bool present)
    {
        if (present)
            affected.Remove(index);
        else
            affected.Add(index);
    }
}
