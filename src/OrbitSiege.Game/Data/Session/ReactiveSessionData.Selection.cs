namespace OrbitSiege;

public sealed partial class ReactiveSessionData
{
    /// <summary>Runs an action whenever the stage or the difficulty changes while the view is in sight.</summary>
    public void OnSelectionChanged(QuillComponent view, Action action) =>
        CurrentStage
            .Skip(1)
            .Merge(DifficultyMode.Skip(1))
            .Where(_ => view.Object.ActiveInHierarchy)
            .Subscribe(_ => action())
            .DisposeWith(view);
}
