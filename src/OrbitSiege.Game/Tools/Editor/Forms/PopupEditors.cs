/*
 * Shows pop-ups over the level editor that change the value held by a form's widget: one for bit
 * flags, one for a list of whole numbers. Each is given its widget by Open, which must come before
 * an edit can have any effect, and builds a row for each entry. The flag editor leaves the
 * widget's flags alone until OK, whereas the number editor changes the widget's own list at each
 * click, so closing it undoes nothing. Both call the widget's OnChanged after an edit.
 */
using System.Globalization;

namespace OrbitSiege;

/// <summary>A pop-up editor of the level editor; while it shows, the wave canvas picks nothing.</summary>
public abstract class PopupEditor : Component
{
    public void Show()
    {
        Object.Active = true;
        LevelEditorRoot.Instance?.WaveEnemyCreator?.Selectable = false;
    }

    public void Hide()
    {
        Object.Active = false;
        LevelEditorRoot.Instance?.WaveEnemyCreator?.Selectable = true;
    }
}

/// <summary>One flag of the flag editor.</summary>
public sealed class EnumSelectEditorItem : Component
{
    public Label TxtEnum { get; init; } = null!;
    public Toggle Toggle { get; init; } = null!;
    /// <summary>
    /// The flag's bit position, not its mask: a Key of 3 stands for the value 8.
    /// </summary>
    public int Key { get; set; }
}

/// <summary>Ticks the flags of a form's flag widget.</summary>
public sealed class EnumSelectEditor : PopupEditor
{
    private readonly List<EnumSelectEditorItem> _items = [];

    public MyEnumFlagInput? Input { get; private set; }
    public Label? TextName { get; init; }
    public SceneObject ItemParent { get; init; } = null!;
    public ITemplate<EnumSelectEditorItem> ItemPrefab { get; init; } = null!;
    public Button? BtnOk { get; init; }
    public Type? EnumType { get; private set; }

    public IReadOnlyList<EnumSelectEditorItem> ActiveItems => _items;

    public void Open(MyEnumFlagInput input, Type enumType, string text)
    {
        Show();
        TextName?.Text = text;
        (EnumType, Input) = (enumType, input);
        input.OnChanged();
        ItemParent.DestroyAllChildren(immediately: false);
        // The old rows are not destroyed at once, so the list is emptied here to keep OK from
        // counting them.
        _items.Clear();
        Run.Log.Info("Init list enum from byte here");
        // The value 0 stands for no flag at all.
        foreach (var (value, name) in input.Dict.Where(entry => entry.Value >= 1))
        {
            var item = ItemPrefab.Create(ItemParent);
            (item.Key, item.TxtEnum.Text) = (value, name);
            // C# takes an int's shift count modulo 32, so without the bound a value of 33 would
            // show the state of bit 1.
            item.Toggle.IsOn = value < 32 && (input.EnumFlag & (1 << value)) != 0;
            _items.Add(item);
        }
    }

    /// <summary>The ticked flags replace those listed; a bit that no item stands for keeps its stored state.</summary>
    public void OK()
    {
        if (Input is { } input)
        {
            var listed = _items.Aggregate(0, (flags, item) => flags | 1 << item.Key);
            var ticked = _items.Where(item => item.Toggle.IsOn).Aggregate(0, (flags, item) => flags | 1 << item.Key);
            // With 11 stored, bits 1 and 2 listed (6) and only bit 2 ticked (4), 11 & ~6 leaves 9,
            // and 9 | 4 gives 13.
            input.EnumFlag = input.EnumFlag & ~listed | ticked;
            input.OnChanged();
        }
        Hide();
    }

    protected override void OnCreate() => BtnOk?.Clicked.Subscribe(_ => OK());
}

/// <summary>A row of the integer-list editor: one number, and a button that removes it.</summary>
public sealed class ItemOfListIntEditor : Component
{
    public TextField InputField { get; init; } = null!;
    public Button ButtonRemove { get; init; } = null!;
    public ListIntEditor? Parent { get; private set; }
    /// <summary>
    /// The number's position in the widget's list, right only until that list changes; UpdateList
    /// then makes new rows.
    /// </summary>
    public int Index { get; private set; }

    public void Init(ListIntEditor parent, int value, int index)
    {
        (Parent, Index) = (parent, index);
        InputField.Text = value.ToString(CultureInfo.InvariantCulture);
        InputField.ReadOnly = true;
    }

    /// <summary>
    /// Parent and Index are read at the click, so subscribing before Init is harmless.
    /// </summary>
    protected override void OnCreate() => ButtonRemove.Clicked.Subscribe(_ => Parent?.RemoveAt(Index));
}

/// <summary>Edits the list of whole numbers of a form's widget.</summary>
public sealed class ListIntEditor : PopupEditor
{
    private readonly List<ItemOfListIntEditor> _items = [];

    public MyListIntInput? Input { get; private set; }
    public Label? TextName { get; init; }
    public SceneObject ItemParent { get; init; } = null!;
    public ITemplate<ItemOfListIntEditor> ItemPrefab { get; init; } = null!;

    /// <summary>The value to add.</summary>
    public TextField InputField { get; init; } = null!;

    /// <summary>How many times to add it.</summary>
    public TextField InputFieldAmount { get; init; } = null!;

    public Button BtnAdd { get; init; } = null!;
    public Button BtnClear { get; init; } = null!;
    public Button? BtnClose { get; init; }

    public IReadOnlyList<ItemOfListIntEditor> ActiveItems => _items;

    public void Open(MyListIntInput input, string listName)
    {
        Show();
        TextName?.Text = listName;
        Input = input;
        UpdateList();
    }

    /// <summary>
    /// Appends the value as often as the amount says: 5 with an amount of 3 adds 5, 5, 5. Text that
    /// does not parse, including an empty field or a number too large for an int, changes nothing.
    /// </summary>
    public void Add()
    {
        if (Input is null)
            return;
        if (
            !int.TryParse(InputField.Text, CultureInfo.InvariantCulture, out var value)
            || !int.TryParse(InputFieldAmount.Text, CultureInfo.InvariantCulture, out var amount)
        )
        {
            Run.Log.Warning("The value and the amount must be whole numbers");
            return;
        }
        // Repeat throws on a negative count, so a negative amount is taken as 0 and adds nothing.
        Input.ListInt.AddRange(Enumerable.Repeat(value, Math.Max(amount, 0)));
        UpdateList();
    }

    public void Clear()
    {
        Input?.ListInt.Clear();
        UpdateList();
    }

    /// <summary>
    /// Removes by position rather than by value, so equal numbers stay distinct: index 1 of 5, 5, 7
    /// leaves 5, 7.
    /// </summary>
    public void RemoveAt(int index)
    {
        if (Input is null || index < 0 || index >= Input.ListInt.Count)
            return;
        Input.ListInt.RemoveAt(index);
        UpdateList();
    }

    /// <summary>
    /// Tells the widget, then rebuilds every row, because a removal shifts the positions after it:
    /// once index 0 of three is gone, the others must carry 0 and 1.
    /// </summary>
    public void UpdateList()
    {
        Input?.OnChanged();
        ItemParent.DestroyAllChildren(immediately: false);
        _items.Clear();
        foreach (var (index, value) in (Input?.ListInt ?? []).Index())
        {
            var item = ItemPrefab.Create(ItemParent);
            item.Init(this, value, index);
            _items.Add(item);
        }
    }

    protected override void OnCreate()
    {
        InputField.Content = InputFieldAmount.Content = TextContent.Integer;
        BtnAdd.Clicked.Subscribe(_ => Add());
        BtnClear.Clicked.Subscribe(_ => Clear());
        BtnClose?.Clicked.Subscribe(_ => Hide());
    }
}
