namespace OrbitSiege.Scenes;

public static partial class EditorForms
{
    /// <summary>
    /// The controls of a list selector on one line: the list's name, the position, the count, previous, next, new,
    /// save, save as new and delete, with a line under them for what the last save or delete came to. The line needs
    /// about 430 units of width.
    /// </summary>
    public static SceneObject ListBar(string name, out ListSelectorWithDescriptorOther controls)
    {
        var bar = Tool.Column(
                Tool.Row(
                        Tool.Title(name).Expose(out Label label),
                        Tool.TextField("1", TextContent.Integer)
                            .Named("Position")
                            .Wide(32)
                            .Expose(out TextField position),
                        Tool.Quiet("/0").Named("Total").Expose(out Label total),
                        Tool.Button("<").Named("Previous").Expose(out Button previous),
                        Tool.Button(">").Named("Next").Expose(out Button next),
                        Kit.Spacer(),
                        Tool.Button("New").Expose(out Button fresh),
                        Tool.Button("Save").Expose(out Button save),
                        Tool.Button("Save as new").Expose(out Button saveAsNew),
                        Tool.Button("Delete").Expose(out Button delete)
                    )
                    .Spaced(2),
                Tool.Quiet("").Named("Status").Expose(out Label status)
            )
            .Named($"{Kit.NameOf(name)}Bar");
        controls = new ListSelectorWithDescriptorOther
        {
            LabelName = label,
            LabelTotalItem = total,
            TextField = position,
            ButtonPrevious = previous,
            ButtonNext = next,
            ButtonNew = fresh,
            ButtonSave = save,
            ButtonSaveAsNew = saveAsNew,
            ButtonDelete = delete,
            LabelStatus = status,
        };
        return bar;
    }

    /// <summary>The campaign's levels, or the endless levels: a list bar over the level's form.</summary>
    public static SceneObject LevelPanel(bool endless, out LevelAdder adder, out DescriptorEditor editor) =>
        ListPanel(
                endless ? "Endless levels" : "Levels",
                endless ? "Endless level" : "Level",
                AddsWave(out var addWave),
                out var controls,
                out editor
            )
            .With(
                new LevelAdder
                {
                    IsEndless = endless,
                    Controls = controls,
                    ButtonAddWaveToLevel = addWave,
                }.As(out adder)
            );

    /// <summary>The campaign's stages, or the challenges.</summary>
    public static SceneObject StagePanel(bool challenge, out StageAdder adder, out DescriptorEditor editor) =>
        ListPanel(
                challenge ? "Challenges" : "Stages",
                challenge ? "Challenge" : "Stage",
                Tool.Row(
                    Tool.Button("Add the level").Expose(out Button add),
                    Tool.Quiet("the level on show joins the stage")
                ),
                out var controls,
                out editor
            )
            .With(
                new StageAdder
                {
                    IsChallenge = challenge,
                    Controls = controls,
                    ButtonAdd = add,
                }.As(out adder)
            );

    /// <summary>The level replacements of the current profile.</summary>
    public static SceneObject ReplacementPanel(out ReplaceLevelAdder adder, out DescriptorEditor editor) =>
        ListPanel("Replacements", "Replacement", AddsWave(out var addWave), out var controls, out editor)
            .With(new ReplaceLevelAdder { Controls = controls, ButtonAddWaveToLevel = addWave }.As(out adder));

    /// <summary>The wave's enemy descriptors as pictures, of which a click picks the one that the canvas places.</summary>
    public static SceneObject DescriptorPicker(out ListEnemyDescriptorSelector picker)
    {
        var rows = Tool.Column().Named("Rows");
        return Tool.Panel("DESCRIPTORS", Tool.ScrollList(rows).Flex())
            .Named("Descriptors")
            .With(
                new ListEnemyDescriptorSelector { MySelectParent = rows, MySelectByImagePrefab = EnemyRow }.As(
                    out picker
                )
            );
    }

    /// <summary>A list bar, the line of what adds to the entry on show, and the entry's form under them.</summary>
    private static SceneObject ListPanel(
        string title,
        string form,
        SceneObject adding,
        out ListSelectorWithDescriptorOther controls,
        out DescriptorEditor editor
    ) =>
        Tool.Column(ListBar(title, out controls), adding, PropertyPanel(form, out editor).Flex())
            .Named(Kit.NameOf(title));

    private static SceneObject AddsWave(out Button add) =>
        Tool.Row(Tool.Button("Add the wave").Expose(out add), Tool.Quiet("the wave on show joins the level"));
}
