/*
 * Edits a keyed parameter map of whole numbers, decimals or booleans as a column of rows. SetInput
 * picks the overload for the map's kind, which clones the map, clears the old rows and makes one
 * row for each entry. GetValue goes the other way: it builds a new map from the rows alone, taking
 * each key from its row's label and each value from its control. The map passed in is therefore
 * not written here; DescriptorEditor puts the result into the record.
 */
using System.Globalization;

namespace OrbitSiege;

/// <summary>One of an action's or a boss step's parameter maps, a row for each entry, named by its key.</summary>
public sealed class MyDictionaryField : FormWidget
{
    // The integer keys whose values are enumerations, each with its dropdown's enumeration.
    private static readonly Dictionary<IntDictEnum, Type> EnumKeys = new()
    {
        [IntDictEnum.ProjectileEum] = typeof(ProjectileEnum),
        [IntDictEnum.EffectEnum] = typeof(EffectEnum),
        [IntDictEnum.DirectionEnum] = typeof(DirectionEnum),
        [IntDictEnum.CurveEnum] = typeof(CurveEnum),
        [IntDictEnum.SoundEnum] = typeof(SoundEnum),
        [IntDictEnum.WeaponEnum] = typeof(ActionWeaponEnum),
        [IntDictEnum.Ease] = typeof(Ease),
        [IntDictEnum.ActionPathEnum] = typeof(ActionPathEnum),
    };

    /// <summary>
    /// The map last passed in, kept for its runtime type, by which GetValue chooses what kind of
    /// map to build and how to read the rows.
    /// </summary>
    private ISeriableDictionary? _shown;

    /// <summary>Where the rows go.</summary>
    public SceneObject Container { get; init; } = null!;

    public ITemplate<MyInputField> Prefab { get; init; } = null!;
    public ITemplate<MyEnumField> MyEnumPrefab { get; init; } = null!;
    public ITemplate<MyCheckBoxField> MyCheckBoxPrefab { get; init; } = null!;

    /// <summary>
    /// The rows in the order made, which GetValue walks; it must match what Container holds, so Row
    /// and Clear change both together.
    /// </summary>
    public List<FormWidget> Fields { get; } = [];

    /// <summary>The working copy of the map, whose entries the rows show.</summary>
    public ISeriableDictionary? Working { get; private set; }

    public void SetInput(ISeriableDictionary? dictionary)
    {
        switch (dictionary)
        {
            case IntegerSeriableDictionary integers:
                SetInput(integers);
                break;
            case FloatSeriableDictionary decimals:
                SetInput(decimals);
                break;
            case BooleanSeriableDictionary flags:
                SetInput(flags);
                break;
            default:
                // Null or another kind of map leaves no rows, and GetValue then logs an error and
                // returns null, which DescriptorEditor skips, so the record's field keeps its
                // value.
                _shown = dictionary;
                Working = null;
                Clear();
                break;
        }
    }

    public void SetInput(IntegerSeriableDictionary dictionary)
    {
        var copy = Start(dictionary, dictionary.Clone());
        foreach (var (key, value) in copy.Keys.Zip(copy.Items))
        {
            // The key decides the control: a listed key gets a dropdown of its enumeration, any
            // other a number box.
            if (EnumKeys.TryGetValue((IntDictEnum)key, out var enumType))
                Row(MyEnumPrefab).InitEnum(NameOf<IntDictEnum>(key), value, enumType, interactable: true);
            else
                Number(NameOf<IntDictEnum>(key), typeof(int), value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void SetInput(FloatSeriableDictionary dictionary)
    {
        var copy = Start(dictionary, dictionary.Clone());
        foreach (var (key, value) in copy.Keys.Zip(copy.Items))
            Number(NameOf<FloatDictEnum>(key), typeof(float), value.ToString(CultureInfo.InvariantCulture));
    }

    public void SetInput(BooleanSeriableDictionary dictionary)
    {
        var copy = Start(dictionary, dictionary.Clone());
        foreach (var (key, value) in copy.Keys.Zip(copy.Items))
        {
            var row = Row(MyCheckBoxPrefab);
            row.Label?.Text = NameOf<BooleanDictEnum>(key);
            row.InputField.IsOn = value;
        }
    }

    /// <summary>A new map of the kind shown, with a key and a value for each row.</summary>
    /// <exception cref="FormatException">A row's text is no number.</exception>
    public override object? GetValue()
    {
        // DescriptorEditor also reads the rows just to look for edits, so this changes neither
        // them nor Working. A map without rows gives an empty map, not null.
        switch (_shown)
        {
            case IntegerSeriableDictionary:
                var integers = new IntegerSeriableDictionary();
                foreach (var row in Fields)
                    integers[KeyOf<IntDictEnum>(row)] = row is MyEnumField choice
                        ? (int)choice.GetValue()!
                        : int.Parse(Text(row), CultureInfo.InvariantCulture);
                return integers;
            case FloatSeriableDictionary:
                var decimals = new FloatSeriableDictionary();
                foreach (var row in Fields)
                    decimals[KeyOf<FloatDictEnum>(row)] = float.Parse(Text(row), CultureInfo.InvariantCulture);
                return decimals;
            case BooleanSeriableDictionary:
                var flags = new BooleanSeriableDictionary();
                foreach (var row in Fields)
                    flags[KeyOf<BooleanDictEnum>(row)] = (bool)row.GetValue()!;
                return flags;
            default:
                Run.Log.Error($"{_shown} is not valid type");
                return null;
        }
    }

    /// <summary>
    /// Must run before the first Row call, because it removes all rows.
    /// </summary>
    private T Start<T>(ISeriableDictionary shown, T copy)
        where T : ISeriableDictionary
    {
        (_shown, Working) = (shown, copy);
        Clear();
        return copy;
    }

    private void Clear()
    {
        Container.DestroyAllChildren(immediately: true);
        Fields.Clear();
    }

    private T Row<T>(ITemplate<T> template)
        where T : FormWidget
    {
        var row = template.Create(Container);
        Fields.Add(row);
        return row;
    }

    /// <summary>
    /// The text comes in the invariant culture, as GetValue parses it, so 0.5 reads back as 0.5
    /// under any system locale.
    /// </summary>
    private void Number(string label, Type type, string text)
    {
        var row = Row(Prefab);
        row.Label?.Text = label;
        row.SetType(type);
        row.InputField.Text = text;
    }

    private static string Text(FormWidget row) => ((MyInputField)row).InputField.Text;

    /// <summary>
    /// A key without a name is shown as its number: if 250 is undefined, the label is "250", which
    /// KeyOf parses back to 250. TKey must have int as its underlying type, or Enum.IsDefined
    /// throws.
    /// </summary>
    private static string NameOf<TKey>(int key)
        where TKey : struct, Enum =>
        Enum.IsDefined(typeof(TKey), key)
            ? ((TKey)Enum.ToObject(typeof(TKey), key)).ToString()
            : key.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The label is the only place where a row holds its key, so rewording or translating labels
    /// would break saving.
    /// </summary>
    private static int KeyOf<TKey>(FormWidget row)
        where TKey : struct, Enum =>
        Convert.ToInt32(Enum.Parse<TKey>(row.Label?.Text ?? "", ignoreCase: true), CultureInfo.InvariantCulture);
}
