using System.Globalization;
using System.Reflection;

namespace OrbitSiege;

/// <summary>
/// Shows one editable record as a form, one input widget for each of its fields in the order that the record declares
/// them, and on request writes the widgets' values back into it.
/// </summary>
public sealed class DescriptorEditor : Component
{
    private readonly List<(MemberInfo Member, IInputField Widget)> _dict = [];
    private IDisposable? _mainEnumChanges;

    // The record's text as its owner last held it, against which the form is told to hold edits.
    private string? _keptText;

    // The dropdown of the record's main enumeration, always first in the form; it outlives reloads.
    private MyEnumField? mainEnum;

    /// <summary>The container of the widgets.</summary>
    public SceneObject PropertyParent { get; init; } = null!;

    public ITemplate<MyCheckBoxField> MyCheckBoxPrefab { get; init; } = null!;
    public ITemplate<MyEnumField> MyEnumFieldPrefab { get; init; } = null!;
    public ITemplate<MyInputField> MyInputPrefab { get; init; } = null!;
    public ITemplate<MyEnumFlagInput> MyEnumFlagInput { get; init; } = null!;
    public ITemplate<MyEnemyInput> MyEnemyInput { get; init; } = null!;
    public ITemplate<MyListIntInput> MyListIntInput { get; init; } = null!;
    public ITemplate<MyDictionaryField> MyDictionaryField { get; init; } = null!;
    public ITemplate<MyListLevelWave>? MyListLevelWave { get; init; }
    public ITemplate<MyListStageLevel>? MyListStageLevel { get; init; }

    /// <summary>The record that the widgets show.</summary>
    public IClonable? Temp { get; private set; }

    /// <summary>The record that saving copies <see cref="Temp"/> into, for records edited on a copy.</summary>
    public IEditOnly? Original { get; private set; }

    /// <summary>The record's position in its owner's list.</summary>
    public int Index { get; private set; }

    /// <summary>The widget of each field shown, in the order in which they were made.</summary>
    public IReadOnlyList<(MemberInfo Member, IInputField Widget)> Widgets => _dict;

    /// <summary>The widget of the last level that had a wave list, to which the level adders add.</summary>
    public MyListLevelWave? CurrentListWave { get; private set; }

    /// <summary>The widget of the last stage that had a level list, to which the stage adders add.</summary>
    public MyListStageLevel? CurrentListLevel { get; private set; }

    /// <summary>With no record, clears the form.</summary>
    public void SetDescriptor(IClonable? descriptor, int index, bool clone)
    {
        if (descriptor is null)
        {
            PropertyParent.DestroyAllChildren(immediately: true);
            (mainEnum, Temp, Original, _keptText) = (null, null, null, null);
            _dict.Clear();
            return;
        }
        Temp = clone ? descriptor.IClone() : descriptor;
        Index = index;
        Original = descriptor as IEditOnly;
        Load();
        MarkKept();
    }

    /// <summary>Shows <see cref="Temp"/> again, after a change made from outside.</summary>
    public void Reload()
    {
        // A record edited on a copy still goes back into the record that it came from, and a change made to the copy
        // from outside is still an edit that its owner does not hold.
        var (original, kept) = (Original, _keptText);
        SetDescriptor(Temp, Index, clone: true);
        (Original, _keptText) = (original ?? Original, kept);
    }

    /// <summary>
    /// Whether the form shows what its record's owner does not hold yet: a field typed or chosen, or a change made to
    /// the record on show from outside, such as the enemies picked on the canvas. A field that holds no number counts.
    /// </summary>
    public bool HasEdits => Temp is not null && (Peek() is not { } shown || Text(shown) != _keptText);

    /// <summary>Tells the form that its owner now holds the record as the form shows it.</summary>
    public void MarkKept() => _keptText = Temp is null ? null : Text(Temp);

    /// <summary>Writes the widgets into the record and returns it.</summary>
    /// <returns>None, with the fault in the log, when a widget's text is no number; the record is then unchanged.</returns>
    public IClonable? GetData()
    {
        StopMainEnum();
        if (Temp is null)
            return null;
        if (!TryRead(out var values))
            return null;
        var takesPath = Temp is DriftlightWaveAction && IsSharedEditor;
        // The action's path form is read first, so that a bad number there too leaves the action whole.
        var pathForm = takesPath ? LevelEditorRoot.Required.DescriptorForAction : null;
        var path = pathForm?.GetData<WaveEnemy>();
        if (pathForm?.Temp is not null && path is null)
            return null;
        foreach (var (member, value) in values)
            ReflectionExtensions.SetValue(member, Temp, value);
        if (takesPath)
            TakeActionPath((DriftlightWaveAction)Temp, path);
        if (Original is null)
            return Temp;
        Original.CopyFrom((IEditOnly)Temp);
        return (IClonable)Original;
    }

    public T? GetData<T>()
        where T : class, IClonable => (T?)GetData();

    /// <summary>Another type of action: the parameters start again from its defaults, and the enemies stay.</summary>
    public void CustomActionWhenEnumChanged(int value)
    {
        if (Temp is not DriftlightWaveAction action)
            return;
        action.ActionType = (WaveActionType)value;
        action.RenewByActionType();
        StopMainEnum();
        Load();
    }

    private bool IsSharedEditor => LevelEditorRoot.Instance?.DescriptorEditor == this;

    private void Load()
    {
        StopMainEnum();
        foreach (var child in PropertyParent.Children)
        {
            if (child != mainEnum?.Object)
                child.Destroy();
        }
        mainEnum?.Object.Active = false;
        _dict.Clear();
        foreach (var member in EditableMembers.Of(Temp!.GetType()))
        {
            if (Make(member) is { } widget)
                _dict.Add((member, widget));
        }
    }

    private IInputField? Make(MemberInfo member)
    {
        var type = member.GetUnderlyingType();
        var value = member is FieldInfo field ? field.GetValue(Temp) : ((PropertyInfo)member).GetValue(Temp);
        var editable = !member.IsDefined(typeof(NonDescriptorEditAttribute));
        var name = member.Name;
        if (type.IsEnum)
            return Choice(member, name, Convert.ToInt32(value, CultureInfo.InvariantCulture), type, editable);
        if (type == typeof(byte))
            return null;
        if (type == typeof(int) && member.GetCustomAttribute<FlagEnum>() is { } flags)
        {
            var flagInput = Create(MyEnumFlagInput, name);
            flagInput.Init((int)value!, flags.EnumType);
            flagInput.BtnEdit.Interactable = editable;
            return flagInput;
        }
        if (type == typeof(int) || type == typeof(float) || type == typeof(string))
        {
            var input = Create(MyInputPrefab, name);
            input.SetType(type);
            input.InputField.Text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            input.InputField.Interactable = editable;
            return input;
        }
        if (type == typeof(bool))
        {
            var check = Create(MyCheckBoxPrefab, name);
            check.InputField.IsOn = (bool)value!;
            check.InputField.Interactable = editable;
            return check;
        }
        if (type == typeof(EnemyKey))
        {
            var enemy = Create(MyEnemyInput, name);
            enemy.Load((EnemyKey)value!);
            enemy.SelectButton.Interactable = editable;
            return enemy;
        }
        if (type == typeof(List<int>))
        {
            var list = Create(MyListIntInput, name);
            list.Init((List<int>?)value);
            list.BtnEdit.Interactable = editable;
            return list;
        }
        if (type == typeof(List<DriftlightLevelWave>) && MyListLevelWave is not null)
        {
            CurrentListWave = MyListLevelWave.Create(PropertyParent);
            CurrentListWave.Owner = this;
            CurrentListWave.Init((List<DriftlightLevelWave>?)value);
            return CurrentListWave;
        }
        if (type == typeof(List<DriftlightStageLevel>) && MyListStageLevel is not null)
        {
            CurrentListLevel = MyListStageLevel.Create(PropertyParent);
            CurrentListLevel.Owner = this;
            CurrentListLevel.Init((List<DriftlightStageLevel>?)value);
            return CurrentListLevel;
        }
        if (type.IsAssignableTo(typeof(ISeriableDictionary)))
        {
            var dictionary = MyDictionaryField.Create(PropertyParent);
            dictionary.SetInput((ISeriableDictionary?)value);
            return dictionary;
        }
        if (type.IsList() && type.GenericTypeArguments[0].IsAssignableTo(typeof(IClonable)))
            return null;
        Run.Log.Info($"{name}: Not support type {type.Name}");
        return null;
    }

    private MyEnumField Choice(MemberInfo member, string name, int value, Type type, bool editable)
    {
        if (!member.IsDefined(typeof(MainType)))
        {
            var choice = Create(MyEnumFieldPrefab, name);
            choice.InitEnum(name, value, type, editable);
            return choice;
        }
        if (mainEnum is { Object.Active: true })
            Run.Log.Error("Cannot have two maintype");
        mainEnum ??= MyEnumFieldPrefab.Create(PropertyParent);
        mainEnum.Object.SiblingIndex = 0;
        mainEnum.Object.Active = true;
        mainEnum.InitEnum(name, value, type, editable);
        if (type == typeof(WaveActionType))
            _mainEnumChanges = mainEnum.InputField.Changed.Subscribe(position =>
                CustomActionWhenEnumChanged((int)mainEnum.Dict![position].Value)
            );
        return mainEnum;
    }

    private T Create<T>(ITemplate<T> template, string label)
        where T : FormWidget
    {
        var widget = template.Create(PropertyParent);
        widget.Label?.Text = label;
        return widget;
    }

    /// <summary>A copy of the record with the widgets' values, which leaves the record as it is.</summary>
    private IClonable? Peek()
    {
        if (!TryRead(out var values, quiet: true))
            return null;
        var copy = Temp!.IClone();
        foreach (var (member, value) in values)
            ReflectionExtensions.SetValue(member, copy, value);
        return copy;
    }

    /// <summary>The record as its file would hold it; both sides of a comparison are copies, made alike.</summary>
    private static string Text(IClonable record)
    {
        var copy = record.IClone();
        if (copy is DriftlightWave wave)
            wave.Serialize();
        if (copy is DriftlightWaveAction action)
            action.Serialize();
        return Json.Write<object>(copy);
    }

    /// <summary>Reads every widget before any field is written, so that a bad number leaves the record whole.</summary>
    private bool TryRead(out List<(MemberInfo Member, object Value)> values, bool quiet = false)
    {
        values = [];
        foreach (var (member, widget) in _dict)
        {
            try
            {
                if (widget.GetValue() is not { } value)
                    continue;
                // A decimal is checked here, though its text is written.
                if (member.GetUnderlyingType() == typeof(float))
                    _ = float.Parse((string)value, CultureInfo.InvariantCulture);
                values.Add((member, value));
            }
            catch (FormatException)
            {
                if (quiet)
                    return false;
                Run.Log.Error($"{member.Name}: \"{Describe(widget)}\" is not a number; nothing was written");
                return false;
            }
        }
        return true;
    }

    private static string Describe(IInputField widget) => widget is MyInputField input ? input.InputField.Text : "";

    // Only the form of the open wave tab edits the open action, whose path is drawn on the canvas.
    private static void TakeActionPath(DriftlightWaveAction action, WaveEnemy? path)
    {
        var root = LevelEditorRoot.Required;
        action.PathEnemy = path ?? action.PathEnemy;
        if (action.PathEnemy is { } taken && root.WaveEnemyCreator?.GetActionPathEnemyToSave() is { } drawn)
        {
            taken.SpawnWayPoints = drawn.SpawnWayPoints;
            taken.MovingWayPoints = drawn.MovingWayPoints;
            taken.Point = drawn.Point;
        }
        root.WaveEnemyCreator?.RefreshActionPathEnemy(action.PathEnemy);
    }

    private void StopMainEnum()
    {
        _mainEnumChanges?.Dispose();
        _mainEnumChanges = null;
    }
}
