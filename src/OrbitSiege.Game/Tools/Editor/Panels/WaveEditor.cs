namespace OrbitSiege;

/// <summary>Picks a wave, and offers a tab for the wave and for each of its lists.</summary>
public sealed class WaveEditor : ListSelectorWithDescriptor
{
    public override DescriptorEditor DescriptorEditor => LevelEditorRoot.Required.WaveDescriptorEditor;

    /// <summary>The working copy of the open wave.</summary>
    public DriftlightWave? TempWave => DescriptorEditor.Temp as DriftlightWave;

    /// <summary>The list tab last opened.</summary>
    public EditorTab? CurrentTab { get; set; }

    public bool CurrentTypeIsType(Type type) => CurrentTab?.EditorForType == type;

    public void OpenTab(Type type, int index) { }

    /// <summary>All of the wave's enemies become the open record's affected enemies, or none if they all were.</summary>
    public void SelectAll() { }

    public void OnSelectEnemy(int index, bool symmetry) { }
}

/// <summary>A library of saved actions.</summary>
public sealed class ActionListEditor : ListSelectorWithDescriptor;
