namespace OrbitSiege.Scenes;

/// <summary>
/// The templates of the editor's forms, and builders of whole property panels, so that the editor's window only places
/// them. Every widget is a line of the same height: its field's name, then its controls.
/// </summary>
public static partial class EditorForms
{
    public static readonly Template<MyInputField> InputField = new(() =>
        Tool.Field("", Tool.TextField().Expose(out TextField field))
            .Named("Input")
            .Expose(out Label label)
            .With(new MyInputField { Label = label, InputField = field })
    );

    public static readonly Template<MyCheckBoxField> CheckBoxField = new(() =>
        Tool.Field("", Tool.Toggle("").Expose(out Toggle toggle))
            .Named("CheckBox")
            .Expose(out Label label)
            .With(new MyCheckBoxField { Label = label, InputField = toggle })
    );

    public static readonly Template<MyEnumField> EnumField = new(() =>
        Tool.Field("", Tool.Dropdown([]).Expose(out Dropdown dropdown))
            .Named("Choice")
            .Expose(out Label label)
            .With(new MyEnumField { Label = label, InputField = dropdown })
    );

    public static readonly Template<MyEnumFlagInput> EnumFlagInput = new(() =>
        Tool.Field(
                "",
                Tool.Row(
                    Tool.TextField().Flex().Expose(out TextField field),
                    Tool.Button("Edit").Expose(out Button edit)
                )
            )
            .Named("Flags")
            .Expose(out Label label)
            .With(
                new MyEnumFlagInput
                {
                    Label = label,
                    InputField = field,
                    BtnEdit = edit,
                }
            )
    );

    public static readonly Template<MyEnemyInput> EnemyInput = new(() =>
        Tool.Field(
                "",
                Tool.Row(
                    new SceneObject("Picture", AnchoredRect.Sized(40, 40), new Image { KeepsAspect = true }).Expose(
                        out Image picture
                    ),
                    Tool.Button("Pick").Expose(out Button pick)
                )
            )
            .Named("Enemy")
            .Expose(out Label label)
            .With(
                new MyEnemyInput
                {
                    Label = label,
                    SelectButton = pick,
                    Image = picture,
                }
            )
    );

    public static readonly Template<MyListIntInput> ListIntInput = new(() =>
        Tool.Field(
                "",
                Tool.Row(
                    Tool.TextField().Flex().Expose(out TextField field),
                    Tool.Button("Edit").Expose(out Button edit),
                    Tool.Button("All").Expose(out Button all)
                )
            )
            .Named("Numbers")
            .Expose(out Label label)
            .With(
                new MyListIntInput
                {
                    Label = label,
                    InputField = field,
                    BtnEdit = edit,
                    BtnTakeAll = all,
                }
            )
    );

    public static readonly Template<MyDictionaryField> DictionaryField = new(() =>
    {
        var rows = Tool.Column().Named("Parameters");
        return rows.With(
            new MyDictionaryField
            {
                Container = rows,
                Prefab = InputField,
                MyEnumPrefab = EnumField,
                MyCheckBoxPrefab = CheckBoxField,
            }
        );
    });

    /// <summary>A row of a level's or a stage's list: the id opens the entry.</summary>
    public static readonly Template<MyIndexSelect> IndexSelect = new(() =>
        Tool.Row(
                Tool.Button("Open").Flex().Expose(out Button select).Expose("Caption", out Label id),
                Tool.Button("Up").Expose(out Button up),
                Tool.Button("Down").Expose(out Button down),
                Tool.Button("Remove").Expose(out Button remove)
            )
            .Named("Entry")
            .With(
                new MyIndexSelect
                {
                    TxtId = id,
                    Select = select,
                    ButtonUp = up,
                    ButtonDown = down,
                    ButtonDelete = remove,
                }
            )
    );

    public static readonly Template<MyListLevelWave> ListLevelWave = new(() =>
    {
        var rows = Tool.Column().Named("Rows");
        return Tool.Column(Tool.Quiet("Waves"), rows)
            .Named("LevelWaves")
            .With(new MyListLevelWave { Parent = rows, Prefab = IndexSelect });
    });

    public static readonly Template<MyListStageLevel> ListStageLevel = new(() =>
    {
        var rows = Tool.Column().Named("Rows");
        return Tool.Column(Tool.Quiet("Levels"), rows)
            .Named("StageLevels")
            .With(new MyListStageLevel { Parent = rows, Prefab = IndexSelect });
    });

    /// <summary>
    /// A titled panel whose scrolling column is a form. It has no height of its own: give it one, or let it flex.
    /// </summary>
    public static SceneObject PropertyPanel(string title, out DescriptorEditor editor) =>
        Tool.Panel(title, Tool.ScrollList().Flex().Expose("Content", out AnchoredRect content))
            .With(
                new DescriptorEditor
                {
                    PropertyParent = content.Object,
                    MyCheckBoxPrefab = CheckBoxField,
                    MyEnumFieldPrefab = EnumField,
                    MyInputPrefab = InputField,
                    MyEnumFlagInput = EnumFlagInput,
                    MyEnemyInput = EnemyInput,
                    MyListIntInput = ListIntInput,
                    MyDictionaryField = DictionaryField,
                    MyListLevelWave = ListLevelWave,
                    MyListStageLevel = ListStageLevel,
                }.As(out editor)
            );
}
