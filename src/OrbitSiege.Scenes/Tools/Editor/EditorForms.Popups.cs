/*
 * Builds the editor's pop-up windows for flags, number lists and enemies, and the templates of the
 * rows that fill them. Popups puts the three under one canvas. The flag and number editors go
 * through ListPopup, which adds a title and a scrolling list and passes the rest to Popup; the
 * enemy picker calls Popup directly. Each window's controls are caught in out variables and given
 * to an editor component on the window's root, which does the actual work, since no button here
 * has an action of its own. The windows come back hidden, so something else must show them.
 */
namespace OrbitSiege.Scenes;

public static partial class EditorForms
{
    /// <summary>
    /// The toggle is made without a caption, and a separate label is added to it, so that the item
    /// component holds a reference to the text it is to fill. The label must be added before the
    /// component, whose initialiser reads it.
    /// </summary>
    public static readonly Template<EnumSelectEditorItem> FlagItem = new(() =>
        Tool.Toggle("")
            .Named("Flag")
            .Expose(out Toggle toggle)
            .With(Tool.Label().Expose(out Label name))
            .With(new EnumSelectEditorItem { TxtEnum = name, Toggle = toggle })
    );

    /// <summary>
    /// Flex is on the field alone, so the field takes the width that the Remove button leaves. The
    /// row only hands both controls to its component; what removal does to the list is decided
    /// there.
    /// </summary>
    public static readonly Template<ItemOfListIntEditor> NumberItem = new(() =>
        Tool.Row(Tool.TextField().Flex().Expose(out TextField field), Tool.Button("Remove").Expose(out Button remove))
            .Named("Number")
            .With(new ItemOfListIntEditor { InputField = field, ButtonRemove = remove })
    );

    /// <summary>A picture of an enemy with its name, framed while it is the chosen one.</summary>
    public static readonly Template<MySelectByImage> EnemyRow = new(() =>
        new SceneObject(
            "Pickable",
            AnchoredRect.Sized(0, 56),
            new LayoutItem(),
            new Image(Tool.FieldColor),
            new Button().As(out var button),
            new SceneObject("Chosen", AnchoredRect.Fill(), new Image(Tool.ChosenColor) { TakesPointer = false })
                .Hidden()
                .As(out var chosen),
            new SceneObject(
                "Picture",
                AnchoredRect.At(Anchor.Left, new(48, 48), new(Tool.Padding, 0)),
                new Image { KeepsAspect = true, TakesPointer = false }.As(out var picture)
            ),
            new SceneObject(
                "Name",
                AnchoredRect.Fill(new(64, 0, Tool.Padding, 0)),
                new Label(Tool.Text) { Alignment = Anchor.Left, TakesPointer = false }.As(out var text)
            ),
            new MySelectByImage
            {
                Button = button,
                Image = picture,
                Indicator = chosen,
                Text = text,
            }
        )
    );

    /// <summary>The three pop-up editors of the forms, hidden, each over the whole window while it shows.</summary>
    /// <remarks>They lie in a layer of their own, above the editor's screen.</remarks>
    public static SceneObject Popups(
        out EnumSelectEditor flags,
        out ListIntEditor numbers,
        out EnemySelector enemies
    ) =>
        new SceneObject(
            "Popups",
            AnchoredRect.Fill(),
            new Canvas { SortingLayer = Layers.Popups },
            FlagEditor(out flags),
            NumberEditor(out numbers),
            EnemyPicker(out enemies)
        );

    /// <summary>
    /// The title is left blank by ListPopup and passed on as TextName, so that one window can serve
    /// different flag fields. The row of controls holds only OK, pushed to the right by the spacer.
    /// </summary>
    public static SceneObject FlagEditor(out EnumSelectEditor editor) =>
        ListPopup(
                "Flags",
                320,
                420,
                out var title,
                out var items,
                Tool.Row(Kit.Spacer(), Tool.Button("OK").Expose(out Button ok))
            )
            .With(
                new EnumSelectEditor
                {
                    TextName = title,
                    ItemParent = items,
                    ItemPrefab = FlagItem,
                    BtnOk = ok,
                }.As(out editor)
            );

    /// <summary>
    /// Both fields accept integers and start filled in, with 0 as the value and 1 as the number of
    /// times, so neither is blank if Add is pressed at once. Value and Times are handed over as
    /// InputField and InputFieldAmount; swapping them would still compile, as both are text fields.
    /// </summary>
    public static SceneObject NumberEditor(out ListIntEditor editor) =>
        ListPopup(
                "NumberList",
                360,
                480,
                out var title,
                out var items,
                Tool.Field(
                    "Value",
                    Tool.TextField("0", TextContent.Integer).Named("Value").Expose(out TextField value)
                ),
                Tool.Field(
                    "Times",
                    Tool.TextField("1", TextContent.Integer).Named("Times").Expose(out TextField times)
                ),
                Tool.Row(
                    Tool.Button("Add").Expose(out Button add),
                    Tool.Button("Clear").Expose(out Button clear),
                    Kit.Spacer(),
                    Tool.Button("Close").Expose(out Button close)
                )
            )
            .With(
                new ListIntEditor
                {
                    TextName = title,
                    ItemParent = items,
                    ItemPrefab = NumberItem,
                    InputField = value,
                    InputFieldAmount = times,
                    BtnAdd = add,
                    BtnClear = clear,
                    BtnClose = close,
                }.As(out editor)
            );

    /// <summary>
    /// This does not use ListPopup, because that puts the list straight under the title, whereas
    /// here the enemy type's field comes between them. The title is also fixed, so it is not
    /// exposed to the component.
    /// </summary>
    public static SceneObject EnemyPicker(out EnemySelector picker)
    {
        // The column is kept in a variable because it is needed twice: as the content of the
        // scroll list and as the parent under which the selector places its rows. Both must be the
        // same object, or the rows would not appear in the list.
        var rows = Tool.Column().Named("Rows");
        return Popup(
                "EnemyPicker",
                420,
                760,
                Tool.Title("ENEMY"),
                EnumField.Build().Object.Named("EnemyType").Expose(out MyEnumField type),
                Tool.ScrollList(rows).Flex(),
                Tool.Row(
                    Tool.Quiet("A second click applies"),
                    Kit.Spacer(),
                    Tool.Button("Apply").Expose(out Button apply),
                    Tool.Button("Close").Expose(out Button close)
                )
            )
            .With(
                new EnemySelector
                {
                    MyEnumField = type,
                    MySelectParent = rows,
                    MySelectByImagePrefab = EnemyRow,
                    BtnApply = apply,
                    BtnClose = close,
                }.As(out picker)
            );
    }

    /// <summary>A popup of a titled list of items that scrolls, with the controls under it.</summary>
    private static SceneObject ListPopup(
        string name,
        float width,
        float height,
        out Label title,
        out SceneObject items,
        params ReadOnlySpan<Node?> controls
    )
    {
        // Callers get the column inside the scroll list, not the scroll list itself, so that items
        // added to it are laid out and scroll.
        items = Tool.Column().Named("Items");
        // The controls follow the list rather than joining it, so they stay in view while it
        // scrolls. For the number editor this gives five contents: the title, the list, two fields
        // and the row of buttons.
        return Popup(
            name,
            width,
            height,
            [Tool.Title("").Expose(out title), Tool.ScrollList(items).Flex(), .. controls]
        );
    }

    /// <summary>A hidden panel in the middle of the window, over a backdrop that keeps the pointer from what is behind.</summary>
    private static SceneObject Popup(string name, float width, float height, params ReadOnlySpan<Node?> contents)
    {
        // The panel's own heading is left empty, since both callers pass a title as the first of
        // the contents.
        var panel = Tool.Panel("", contents).Sized(width, height).At(Anchor.Center);
        // Hiding the root hides the backdrop and the panel together. The editor component is added
        // by the caller to this same root, so it too sits on an object that starts hidden. The
        // backdrop has no button, so nothing here closes the window on a click outside the panel.
        return new SceneObject(name, AnchoredRect.Fill(), new Image(Palette.Dim), panel).Hidden();
    }
}
