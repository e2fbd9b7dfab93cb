namespace OrbitSiege;

/// <summary>A library of saved actions, which can be loaded from and applied to the action being edited.</summary>
public sealed class ActionListEditor : ListSelectorWithDescriptor
{
    public Button? ApplyButton { get; init; }
    public Button? LoadCurrentButton { get; init; }
    public DescriptorEditor Editor { get; init; } = null!;

    public override DescriptorEditor DescriptorEditor => Editor;

    public override void SetData(IClonable? data, int index) => Editor.SetDescriptor(data, index, clone: true);

    public override IClonable? GetData() => Editor.GetData();

    protected override void OnSaveHandler(IClonable item, int index) => LevelController.SaveAction(index);

    protected override void SetUp()
    {
        base.SetUp();
        LevelController.Load(false);
        SetList(LevelController.Actions, 0, "Actions", false);
        LoadCurrentButton?.Clicked.Subscribe(_ =>
        {
            if (LevelEditorRoot.Required.DescriptorEditor.GetData() is DriftlightWaveAction action)
                Editor.SetDescriptor(action, 0, clone: true);
        });
        ApplyButton?.Clicked.Subscribe(_ =>
        {
            if (Editor.GetData() is not DriftlightWaveAction action)
                return;
            var root = LevelEditorRoot.Required;
            var applied = action.Clone();
            root.DescriptorEditor.SetDescriptor(applied, 0, clone: false);
            // The open action's save takes its path from the canvas, which must show the saved action's path now.
            root.WaveEditor.ShowActionPath(applied);
        });
    }
}
