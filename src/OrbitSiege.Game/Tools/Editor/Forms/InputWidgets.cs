using System.Globalization;

namespace OrbitSiege;

/// <summary>A form's widget, which gives the value that it shows.</summary>
public interface IInputField
{
    object? GetValue();
}

/// <summary>A widget of a form: a named control for one field of a record.</summary>
public abstract class FormWidget : Component, IInputField
{
    public Label? Label { get; init; }

    public abstract object? GetValue();
}

/// <summary>A whole number, a decimal or a text.</summary>
public sealed class MyInputField : FormWidget
{
    public TextField InputField { get; init; } = null!;

    public Type? Type { get; private set; }

    public void SetType(Type type)
    {
        if (type == typeof(int))
            InputField.Content = TextContent.Integer;
        else if (type == typeof(float))
            InputField.Content = TextContent.Decimal;
        else if (type == typeof(string))
            InputField.Content = TextContent.Free;
        else
        {
            Run.Log.Error("Undefined type");
            return;
        }
        Type = type;
    }

    /// <summary>An integer is parsed here; a decimal stays text until it is written into its field.</summary>
    /// <exception cref="FormatException">The text is no integer.</exception>
    public override object? GetValue()
    {
        if (Type is null)
        {
            Run.Log.Error("Not Set Type");
            return null;
        }
        return Type == typeof(int) ? int.Parse(InputField.Text, CultureInfo.InvariantCulture) : InputField.Text;
    }
}

public sealed class MyCheckBoxField : FormWidget
{
    public Toggle InputField { get; init; } = null!;

    public override object? GetValue() => InputField.IsOn;
}

/// <summary>A choice among the values of an enumeration.</summary>
public sealed class MyEnumField : FormWidget
{
    public Dropdown InputField { get; init; } = null!;

    /// <summary>The enumeration's values with their names, in the order of the options.</summary>
    public IReadOnlyList<(int Value, string Name)>? Dict { get; private set; }

    /// <summary>Values are listed as unsigned numbers, so that negative ones come last.</summary>
    public void InitEnum(string label, int initValue, Type enumType, bool interactable)
    {
        Label?.Text = label;
        Dict = NamesOf(enumType);
        InputField.Options = [.. Dict.Select(entry => entry.Name)];
        InputField.SetValueQuietly(Math.Max(0, Dict.ToList().FindIndex(entry => entry.Value == initValue)));
        InputField.Interactable = interactable;
    }

    /// <summary>The value chosen; without an enumeration, the position chosen.</summary>
    public override object? GetValue() =>
        Dict is { } dict && InputField.Value >= 0 && InputField.Value < dict.Count
            ? dict[InputField.Value].Value
            : InputField.Value;

    public static IReadOnlyList<(int Value, string Name)> NamesOf(Type enumType) =>
        [
            .. Enum.GetValuesAsUnderlyingType(enumType)
                .Cast<object>()
                .Select(value =>
                    (
                        Value: Convert.ToInt32(value, CultureInfo.InvariantCulture),
                        Name: Enum.ToObject(enumType, value).ToString()!
                    )
                )
                .DistinctBy(entry => entry.Value)
                .OrderBy(entry => (uint)entry.Value),
        ];
}

/// <summary>A set of flags, which the flag editor ticks.</summary>
public sealed class MyEnumFlagInput : FormWidget
{
    /// <summary>Bits that name no value of the enumeration stay as they are, and show as their number.</summary>
    private const int ShownBits = 30;

    public TextField InputField { get; init; } = null!;
    public Button BtnEdit { get; init; } = null!;

    public int EnumFlag { get; set; }
    public Type? EnumType { get; private set; }

    /// <summary>The enumeration's values with their names.</summary>
    public IReadOnlyList<(int Value, string Name)> Dict { get; private set; } = [];

    public void Init(int enumFlag, Type enumType)
    {
        (EnumFlag, EnumType) = (enumFlag, enumType);
        Dict = MyEnumField.NamesOf(enumType);
        InputField.ReadOnly = true;
        OnChanged();
    }

    public void OnChanged()
    {
        var names = Enumerable
            .Range(0, ShownBits)
            .Where(bit => (EnumFlag & (1 << bit)) != 0)
            .Select(bit =>
                Dict.FirstOrDefault(entry => entry.Value == bit).Name ?? bit.ToString(CultureInfo.InvariantCulture)
            );
        InputField.Text = string.Join(",", names);
    }

    public override object? GetValue() => EnumFlag;

    protected override void OnCreate() =>
        BtnEdit.Clicked.Subscribe(_ =>
        {
            if (EnumType is not null)
                LevelEditorRoot.Instance?.EnumSelectEditor?.Open(this, EnumType, Label?.Text ?? "");
        });
}

/// <summary>A kind of enemy, shown by its picture; the select button opens the enemy picker.</summary>
public sealed class MyEnemyInput : FormWidget
{
    public Button SelectButton { get; init; } = null!;
    public Image? Image { get; init; }

    public EnemyKey EnemyKey { get; private set; }

    public void Load(EnemyKey key)
    {
        EnemyKey = key;
        Image?.Sprite = LevelEditorRoot.Instance?.EnemyDictionary.GetSprite(key);
        Image?.Color = Image.Sprite is null ? Color.Clear : Color.White;
    }

    public void OnEnemyApplied(EnemyKey key) => Load(key);

    public override object? GetValue() => EnemyKey;

    protected override void OnCreate() =>
        SelectButton.Clicked.Subscribe(_ => LevelEditorRoot.Instance?.EnemySelector?.Show(EnemyKey, OnEnemyApplied));
}

/// <summary>A list of whole numbers, which the integer-list editor changes.</summary>
public sealed class MyListIntInput : FormWidget
{
    public TextField InputField { get; init; } = null!;
    public Button BtnEdit { get; init; } = null!;
    public Button? BtnTakeAll { get; init; }

    /// <summary>A copy of the record's list, made at <see cref="Init"/>.</summary>
    public List<int> ListInt { get; private set; } = [];

    public void Init(List<int>? list)
    {
        ListInt = [.. list ?? []];
        InputField.ReadOnly = true;
        OnChanged();
    }

    public void OnChanged() => InputField.Text = string.Join(",", ListInt);

    public override object? GetValue() => ListInt;

    protected override void OnCreate()
    {
        BtnEdit.Clicked.Subscribe(_ => LevelEditorRoot.Instance?.ListIntEditor?.Open(this, Label?.Text ?? ""));
        BtnTakeAll?.Clicked.Subscribe(_ => LevelEditorRoot.Instance?.WaveEditor?.SelectAll());
    }
}
