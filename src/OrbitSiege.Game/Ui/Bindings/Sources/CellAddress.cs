namespace OrbitSiege;

/// <summary>
/// Names the cell that a binding follows: a value of one of the data enumerations, or the name of a view's cell. Sources
/// bind as they are created, not on their first frame, so that what is opened in mid-frame is never drawn without its
/// value; a view therefore makes its cells when it is constructed.
/// </summary>
/// <example><code>
/// new PlayerDataIndexBinding(PlayerDataEnum.Gold) { Triggers = [amount] }
/// new ImageFillBinding(nameof(QuestView.Progress))
/// new ImageFillBinding(new(quest, nameof(quest.Progress)))
/// </code></example>
public sealed class CellAddress
{
    /// <param name="view">With none, the nearest view on or above the binding's object that has such a member.</param>
    /// <param name="propertyName">A public field or property.</param>
    public CellAddress(Component? view, string propertyName) => (View, PropertyName) = (view, propertyName);

    private CellAddress(BindingFrom from) => BindingFrom = from;

    public BindingFrom BindingFrom { get; } = BindingFrom.View;

    public Component? View { get; }

    public string PropertyName { get; } = "";

    private PlayerDataEnum PlayerDataEnum { get; init; }

    private SessionDataEnum SessionDataEnum { get; init; }

    private WaveSessionDataEnum WaveSessionDataEnum { get; init; }

    private ComputedDataEnum ComputedDataEnum { get; init; }

    private SettingsDataEnum SettingDataEnum { get; init; }

    public static implicit operator CellAddress(string propertyName) => new(null, propertyName);

    public static implicit operator CellAddress(PlayerDataEnum cell) =>
        new(BindingFrom.PlayerData) { PlayerDataEnum = cell };

    public static implicit operator CellAddress(SessionDataEnum cell) =>
        new(BindingFrom.SessionData) { SessionDataEnum = cell };

    public static implicit operator CellAddress(WaveSessionDataEnum cell) =>
        new(BindingFrom.WaveSessionData) { WaveSessionDataEnum = cell };

    public static implicit operator CellAddress(ComputedDataEnum cell) =>
        new(BindingFrom.ComputedData) { ComputedDataEnum = cell };

    public static implicit operator CellAddress(SettingsDataEnum setting) =>
        new(BindingFrom.Settings) { SettingDataEnum = setting };

    /// <summary>The cell or, for a setting, its plain value. A view's cell that is not there is logged, and null.</summary>
    public object? Find(Component binding) =>
        BindingFrom switch
        {
            BindingFrom.View => FindInView(binding.Object),
            BindingFrom.Settings => DatabaseLoader.DriftlightSettings.GetStringFrom(SettingDataEnum),
            _ => PlayerDataController.GetProperty(
                BindingFrom,
                PlayerDataEnum,
                SessionDataEnum,
                WaveSessionDataEnum,
                ComputedDataEnum
            ),
        };

    /// <summary>Passes on the cell's value, at once and at every change, for as long as the binding lives.</summary>
    /// <param name="fault">The error for a cell of another kind.</param>
    public void Follow<T>(QuillComponent binding, Action<T> onValue, string fault = BindingFaults.WrongKind)
    {
        var found = Find(binding);
        if (found is ReadOnlyReactiveProperty<T> cell)
            cell.Subscribe(onValue).DisposeWith(binding);
        else if (found is not null)
            Run.Log.Error(fault, binding.Object);
    }

    /// <summary>The cell, for those that write to it. A missing one, or one of another kind, is a fault of the scene.</summary>
    public ReactiveProperty<T> Get<T>(Component binding) =>
        Find(binding) as ReactiveProperty<T>
        ?? throw new InvalidOperationException($"{binding} is not bound to a writable cell of {typeof(T).Name}.");

    private object? FindInView(SceneObject place)
    {
        var view = View ?? NearestView(place);
        var member = view?.GetType().FindValueMember(PropertyName);
        if (view is null)
            Run.Log.Error($"Error : View is Null {place.Name}", place);
        else if (member is null)
            Run.Log.Error($"Error : {view} doesn't contain  {PropertyName}", place);
        else if (member.GetUnderlyingType() == typeof(object))
            Run.Log.Error($"Error : {PropertyName} is not a Property", place);
        else
            return member.GetValue(view);
        return null;
    }

    private QuillView? NearestView(SceneObject? place) =>
        place?.FindAll<QuillView>().FirstOrDefault(view => view.GetType().FindValueMember(PropertyName) is not null)
        ?? (place is null ? null : NearestView(place.Parent));
}
