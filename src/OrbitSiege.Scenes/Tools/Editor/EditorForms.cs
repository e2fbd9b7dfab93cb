/*
 * Pairs small rows of controls with the components that drive them, and keeps each pairing as a
 * template. The one-line fields go through Labelled, which makes the line, takes its label out and
 * passes it to the component being created. The dictionary and the two lists start as empty
 * columns and carry the templates from which their rows are to be made. PropertyPanel hands the
 * field and list templates to a DescriptorEditor, together with the scrolling column that they are
 * to fill.
 */
namespace OrbitSiege.Scenes;

/// <summary>
/// The templates of the editor's forms, and builders of whole property panels, so that the editor's window only places
/// them. Every widget is a line of the same height: its field's name, then its controls.
/// </summary>
public static partial class EditorForms
{
    /// <summary>
    /// The pattern of the one-line fields: Expose takes the control out while the line is being
    /// built, and the lambda runs afterwards, once Labelled has a label to give it. "Input" names
    /// the scene object only, since the visible label starts as an empty text.
    /// </summary>
    public static readonly Template<MyInputField> InputField = new(() =>
        Labelled(
            "Input",
            Tool.TextField().Expose(out TextField field),
            label => new MyInputField { Label = label, InputField = field }
        )
    );

    /// <summary>
    /// The toggle's own caption is empty because the line's label already carries the field's name.
    /// </summary>
    public static readonly Template<MyCheckBoxField> CheckBoxField = new(() =>
        Labelled(
            "CheckBox",
            Tool.Toggle("").Expose(out Toggle toggle),
            label => new MyCheckBoxField { Label = label, InputField = toggle }
        )
    );

    /// <summary>
    /// The dropdown is built without options, so it offers nothing until the user of the field
    /// fills in the choices.
    /// </summary>
    public static readonly Template<MyEnumField> EnumField = new(() =>
        Labelled(
            "Choice",
            Tool.Dropdown([]).Expose(out Dropdown dropdown),
            label => new MyEnumField { Label = label, InputField = dropdown }
        )
    );

    /// <summary>
    /// The text field flexes and the button does not, so the field takes the width that "Edit"
    /// leaves over.
    /// </summary>
    public static readonly Template<MyEnumFlagInput> EnumFlagInput = new(() =>
        Labelled(
            "Flags",
            Tool.Row(Tool.TextField().Flex().Expose(out TextField field), Tool.Button("Edit").Expose(out Button edit)),
            label => new MyEnumFlagInput
            {
                Label = label,
                InputField = field,
                BtnEdit = edit,
            }
        )
    );

    /// <summary>
    /// The picture is built without a sprite. Its box stays 40 by 40 whatever is shown, and a
    /// drawing that is not square keeps its proportions inside it.
    /// </summary>
    public static readonly Template<MyEnemyInput> EnemyInput = new(() =>
        Labelled(
            "Enemy",
            Tool.Row(
                new SceneObject("Picture", AnchoredRect.Sized(40, 40), new Image { KeepsAspect = true }).Expose(
                    out Image picture
                ),
                Tool.Button("Pick").Expose(out Button pick)
            ),
            label => new MyEnemyInput
            {
                Label = label,
                SelectButton = pick,
                Image = picture,
            }
        )
    );

    /// <summary>
    /// Differs from the flags' line by a second button, "All", which the component receives as
    /// BtnTakeAll.
    /// </summary>
    public static readonly Template<MyListIntInput> ListIntInput = new(() =>
        Labelled(
            "Numbers",
            Tool.Row(
                Tool.TextField().Flex().Expose(out TextField field),
                Tool.Button("Edit").Expose(out Button edit),
                Tool.Button("All").Expose(out Button all)
            ),
            label => new MyListIntInput
            {
                Label = label,
                InputField = field,
                BtnEdit = edit,
                BtnTakeAll = all,
            }
        )
    );

    /// <summary>
    /// A field of many lines, so it bypasses Labelled and has no label of its own. The three
    /// templates that it passes on are declared above it. Static fields are initialised in the
    /// order of their text, so keep them there.
    /// </summary>
    public static readonly Template<MyDictionaryField> DictionaryField = new(() =>
    {
        // The column is kept in a variable because it plays two parts: it carries the component
        // and is also the container that the component adds rows to.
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

    /// <summary>
    /// The component sits on the outer column, but its Parent is the inner one. Rows added there
    /// stay below the "Waves" heading, and emptying the inner column would leave the heading in
    /// place.
    /// </summary>
    public static readonly Template<MyListLevelWave> ListLevelWave = new(() =>
    {
        var rows = Tool.Column().Named("Rows");
        return Tool.Column(Tool.Quiet("Waves"), rows)
            .Named("LevelWaves")
            .With(new MyListLevelWave { Parent = rows, Prefab = IndexSelect });
    });

    /// <summary>
    /// The same shape as the list of waves, with the same row template. A change to IndexSelect
    /// therefore shows in both lists.
    /// </summary>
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

    /// <summary>A field whose name the form writes in later, and the component that is given its label.</summary>
    private static SceneObject Labelled<T>(string name, SceneObject controls, Func<Label, T> field)
        where T : Component => Tool.Field("", controls).Named(name).Expose(out Label label).With(field(label));
}
