namespace OrbitSiege;

/// <summary>The level and wave editor: holds every panel, through which the parts reach each other.</summary>
public sealed class LevelEditorRoot : Component
{
    public static LevelEditorRoot? Instance => Sole<LevelEditorRoot>.Value;

    public static LevelEditorRoot Required => Sole<LevelEditorRoot>.Required;

    public EnemyDictionary EnemyDictionary { get; init; } = new();
    public WaveEditor WaveEditor { get; init; } = null!;
    public LevelAdder? LevelAdder { get; init; }
    public LevelAdder? EndlessLevelAdder { get; init; }
    public ReplaceLevelAdder? ReplaceLevelAdder { get; init; }
    public StageAdder? StageAdder { get; init; }
    public StageAdder? ChallengeAdder { get; init; }
    public EnemySelector? EnemySelector { get; init; }

    /// <summary>The properties of the item picked in the open wave tab.</summary>
    public DescriptorEditor DescriptorEditor { get; init; } = null!;

    /// <summary>The properties of the wave itself; it holds the wave's working copy.</summary>
    public DescriptorEditor WaveDescriptorEditor { get; init; } = null!;

    public DescriptorEditor? LevelDescriptorEditor { get; init; }
    public DescriptorEditor? ReplaceLevelDescriptorEditor { get; init; }
    public DescriptorEditor? EndlessLevelDescriptorEditor { get; init; }
    public DescriptorEditor? StageDescriptorEditor { get; init; }
    public DescriptorEditor? ChallengeDescriptorEditor { get; init; }

    /// <summary>Walks the list of the open wave tab.</summary>
    public ListSelectorWithDescriptor ListSelectorWithDescriptor { get; init; } = null!;

    public ListIntEditor? ListIntEditor { get; init; }
    public EnumSelectEditor? EnumSelectEditor { get; init; }
    public ListEnemyDescriptorSelector ListEnemyDescriptorSelector { get; init; } = null!;
    public ActionListEditor? ActionListEditor { get; init; }
    public DescriptorEditor? DelayEditor { get; init; }
    public DescriptorEditor? GroupEditEditor { get; init; }
    public DescriptorEditor? DescriptorForAction { get; init; }

    /// <summary>The parent and the exclusive group of the wave tabs.</summary>
    public SceneObject? TabParent { get; init; }

    public ToggleGroup? TabGroup { get; init; }
    public ITemplate<EditorTab>? TabPrefab { get; init; }
    public WaveEnemyCreator? WaveEnemyCreator { get; init; }
    public MyEnumField? PathDisplayEnumField { get; init; }
    public Toggle? LevelTabToggle { get; init; }
    public Toggle? WaveTabToggle { get; init; }

    public void OpenLevelTab() => LevelTabToggle?.IsOn = true;

    public void OpenWaveTab() => WaveTabToggle?.IsOn = true;

    protected override void OnCreate() => Sole<LevelEditorRoot>.Value = this;
}
