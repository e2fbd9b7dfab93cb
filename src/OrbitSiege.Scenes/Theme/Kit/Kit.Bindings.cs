namespace OrbitSiege.Scenes;

// A binding with its action, for the piece that they join.
public static partial class Kit
{
    public static Nodes ShownWhile(params ViewPropertyToggle[] conditions) =>
        Driven(new ToggleBindingSetActive(), conditions);

    public static Nodes Driven(BaseToggleBindingAction action, params ViewPropertyToggle[] conditions) =>
        new([action, new ViewPropertyToggleBinding(conditions) { Triggers = [action] }]);

    /// <summary>Has the action show an integer cell.</summary>
    public static Nodes Following(CellAddress cell, BaseIndexBindingAction action) =>
        new([action, new PlayerDataIndexBinding(cell) { Triggers = [action] }]);

    /// <summary>Writes a position, which players count from 1, into a text such as "STAGE {0}".</summary>
    public static Nodes Numbering(CellAddress cell, string format = "{0}") =>
        Following(cell, new IndexBindingTextChange { DisplayFormat = format, NumberAdd = 1 });
}
