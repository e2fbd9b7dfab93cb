using System.Reflection;

namespace OrbitSiege;

// The wave's tabs, and what opening one, or picking a record in it, shows on the canvas and the panels.
public sealed partial class WaveEditor
{
    /// <summary>One tab for the wave, then one for each of its lists of editable records, in declaration order.</summary>
    private void InitTab(SceneObject tabParent)
    {
        _tabs.Clear();
        _waveTab = MakeTab(tabParent, typeof(DriftlightWave), "Wave");
        _waveTab.Toggle.Changed.Subscribe(on => Root.WaveDescriptorEditor.Object.Active = on);
        foreach (var field in typeof(DriftlightWave).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.FieldType.IsGenericType || field.FieldType.GetGenericTypeDefinition() != typeof(List<>))
                continue;
            var element = field.FieldType.GetGenericArguments()[0];
            if (!element.IsAssignableTo(typeof(IClonable)))
                continue;
            var tab = MakeTab(tabParent, element, field.Name);
            var editOnly = element.IsAssignableTo(typeof(IEditOnly));
            tab.Toggle.Changed.Subscribe(on =>
            {
                if (!on || TempWave is not { } wave)
                    return;
                CurrentTab = tab;
                Root.DescriptorEditor.Object.Active = true;
                // The enemies' tab opens with none picked: a Delete before a click then removes nothing.
                Shared.SetList(field.GetValue(wave)!, element == typeof(WaveEnemy) ? -1 : 0, field.Name, editOnly);
            });
        }
        _waveTab.Toggle.IsOn = true;
    }

    private EditorTab MakeTab(SceneObject tabParent, Type type, string label)
    {
        var tab = Root.TabPrefab!.Create(tabParent);
        tab.EditorForType = type;
        tab.Object.Name = $"Tab {label}";
        tab.TxtTabName?.Text = label;
        tab.Toggle.Group = Root.TabGroup;
        _tabs.Add(tab);
        return tab;
    }

    /// <summary>
    /// Draws the action's path enemy on the canvas and shows it in the path form, from which the action takes its path
    /// back when it is saved.
    /// </summary>
    public void ShowActionPath(DriftlightWaveAction action)
    {
        action.PathEnemy ??= WaveEnemyCreator.NewPathEnemy();
        Canvas?.RefreshActionPathEnemy(action.PathEnemy.Clone());
        Root.DescriptorForAction?.SetDescriptor(Canvas?.ActionPathEnemy?.Descriptor, 0, clone: true);
    }

    private void OnSelectedIndexChangedHander(int index)
    {
        if (TempWave is not { } wave)
            return;
        GameManager.CurrentWaveMatrixIndex = wave.MatrixIndex;
        var type = CurrentTab?.EditorForType;
        if (type == typeof(WaveEnemy))
            Canvas?.Select(index);
        var onActions = type == typeof(DriftlightWaveAction);
        var record = Root.DescriptorEditor.Temp;
        if (onActions && record is DriftlightWaveAction action)
        {
            ShowActionPath(action);
            MarkSelected(action.AffectedEnemies);
        }
        else
            Canvas?.ActionPathEnemy?.Object.Active = false;
        if (type == typeof(WaveEnemyCollection) && record is WaveEnemyCollection group)
        {
            WaveEnemyCreator.ListGroupPosition.Clear();
            MarkSelected(group.AffectedEnemies);
        }
        if (type == typeof(WaveEnemyGroup) && Canvas is { } canvas)
        {
            foreach (var marker in canvas.Markers)
                marker.SetSelected(marker.Descriptor?.GroupIndex == Root.DescriptorEditor.Index);
            canvas.OnOpenWaveEnemyGroupTab();
        }
        var onGroupEdits = type == typeof(WaveEnemyCollection);
        GroupEditPanel?.Active = onGroupEdits;
        ActionPanel?.Active = onActions;
        if (type is not null)
            Canvas?.OnTabChanged(type);
    }
}
