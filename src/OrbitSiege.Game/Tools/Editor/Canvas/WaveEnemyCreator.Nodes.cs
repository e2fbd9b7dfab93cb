namespace OrbitSiege;

// Removing the current enemy, and removing or doubling the selected node of its paths.
public sealed partial class WaveEnemyCreator
{
    /// <summary>Removes the current enemy, renumbers the rest and takes it out of every affected-enemy list.</summary>
    public void RemoveCurrent()
    {
        if (Current is not { } removed || TempWave is not { } wave)
            return;
        var old = removed.Id;
        Selector.Return(marker => marker.Descriptor?.Id == old);
        ThisList.Remove(removed);
        for (var i = 0; i < ThisList.Count; i++)
            ThisList[i].Id = i;
        foreach (
            var affected in wave
                .Actions.Select(a => a.AffectedEnemies)
                .Concat(wave.GroupEdits.Select(g => g.AffectedEnemies))
        )
            RenumberAfterRemoval(affected, old);
        // The form may be showing a list that was just renumbered.
        if (
            LevelEditorRoot.Instance?.DescriptorEditor is { Temp: var edited } editor
            && AffectedOf(edited) is { } shown
        )
        {
            if (
                !wave.Actions.Any(a => a.AffectedEnemies == shown)
                && !wave.GroupEdits.Any(g => g.AffectedEnemies == shown)
            )
                RenumberAfterRemoval(shown, old);
            editor.Reload();
        }
        _current = null;
        CurrentNode = null;
        UpdateUI();
        // Nothing is picked after a removal, so that a second Delete takes no other enemy with it.
        LevelEditorRoot.Instance?.WaveEditor.OpenTab(typeof(WaveEnemy), -1);
        UpdateCurrent();
    }

    /// <summary>An entry that named the removed enemy leaves the list; later ones move down by one.</summary>
    public static void RenumberAfterRemoval(List<int> affected, int removedId)
    {
        affected.RemoveAll(entry => entry == removedId);
        for (var i = 0; i < affected.Count; i++)
            if (affected[i] > removedId)
                affected[i]--;
    }

    public void DeleteCurrentNode()
    {
        if (CurrentNode is not { } node || CurrentInput is not { Descriptor: { } enemy } marker)
            return;
        var points = node.GetParent()?.IsSpawnPath() == true ? enemy.SpawnWayPoints : enemy.MovingWayPoints;
        if (node.Index >= 0 && node.Index < points.Count)
            points.RemoveAt(node.Index);
        CurrentNode = null;
        marker.UpdateThis(false);
    }

    public void InsertNodeAtCurrent()
    {
        if (CurrentNode is not { } node || CurrentInput is not { Descriptor: { } enemy } marker)
            return;
        var spawn = node.GetParent()?.IsSpawnPath() == true;
        var points = spawn ? enemy.SpawnWayPoints : enemy.MovingWayPoints;
        if (node.Index >= 0 && node.Index < points.Count)
            points.Insert(node.Index, spawn ? points[node.Index].Clone(0, 2) : points[node.Index]);
        CurrentNode = null;
        marker.UpdateThis(false);
    }
}
