using System.Globalization;

namespace OrbitSiege;

/// <summary>The controls of a list selector. A selector may show its state in more than one place.</summary>
public class ListSelectorWithDescriptorOther
{
    public Label? LabelName { get; init; }
    public Label? LabelTotalItem { get; init; }

    /// <summary>The position counted from 1.</summary>
    public TextField? TextField { get; init; }

    public Button? ButtonPrevious { get; init; }
    public Button? ButtonNext { get; init; }
    public Button? ButtonNew { get; init; }
    public Button? ButtonSaveAsNew { get; init; }
    public Button? ButtonSave { get; init; }
    public Button? ButtonDelete { get; init; }

    /// <summary>What the last save or delete came to, when it is worth saying.</summary>
    public Label? LabelStatus { get; init; }
}

/// <summary>
/// A list selector that edits the record at its position in a <see cref="DescriptorEditor"/>, always on a copy, and
/// has buttons to step, add, save and delete.
/// </summary>
public class ListSelectorWithDescriptor : BaseListSelector
{
    /// <summary>The selector's own controls.</summary>
    public ListSelectorWithDescriptorOther Controls { get; init; } = new();

    /// <summary>Controls elsewhere that show the same state; their previous and next buttons work too.</summary>
    public List<ListSelectorWithDescriptorOther> Others { get; init; } = [];

    public virtual DescriptorEditor DescriptorEditor => LevelEditorRoot.Required.DescriptorEditor;

    private IEnumerable<ListSelectorWithDescriptorOther> AllControls => Others.Prepend(Controls);

    public override void OnIndexChanged()
    {
        var (i, n) = (index, Count());
        foreach (var controls in AllControls)
        {
            controls.TextField?.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            controls.ButtonPrevious?.Interactable = i > 0;
            controls.ButtonNext?.Interactable = i < n;
            controls.ButtonSave?.Interactable = n >= i;
        }
        if (i < n)
        {
            if (i < 0)
                SetData(null, 0);
            else
                SetData(this[i], i);
        }
        else
        {
            var created = CreateRecord();
            OnCreated(created);
            SetData(created, 0);
        }
        foreach (var controls in AllControls)
        {
            controls.LabelTotalItem?.Text = $"/{n}";
            controls.ButtonNew?.Interactable = !EditOnly;
            controls.ButtonSaveAsNew?.Interactable = !EditOnly;
            if (!EditOnly)
                continue;
            controls.ButtonPrevious?.Interactable = i > 0;
            controls.ButtonNext?.Interactable = i < n - 1;
            controls.ButtonSave?.Interactable = i < n;
        }
    }

    public virtual void OnCreated(IClonable create) { }

    /// <summary>Shows a fresh record, and leaves the list as it is.</summary>
    public virtual void Clear()
    {
        var created = CreateRecord();
        OnCreated(created);
        SetData(created, 0);
    }

    public virtual void SetData(IClonable? data, int index) => DescriptorEditor.SetDescriptor(data, index, clone: true);

    public virtual IClonable? GetData() => DescriptorEditor.GetData();

    public virtual void Previous()
    {
        if (index > 0)
            Index = index - 1;
        OnIndexChanged();
    }

    public virtual void Next()
    {
        if (index < Count())
            Index = index + 1;
        OnIndexChanged();
    }

    public override void New()
    {
        Index = Count();
        OnIndexChanged();
    }

    /// <summary>Replaces the record at the position, or adds the new record at the end; elsewhere does nothing.</summary>
    public override void Save()
    {
        if (index < 0 || index > Count())
            return;
        var isNew = index == Count();
        if (index < Count())
        {
            if (GetData() is { } data)
                this[index] = data;
        }
        else
            SaveAsNew();
        AfterSave();
        if (isNew)
            OnIndexChanged();
    }

    public override void SaveAsNew()
    {
        if (GetData() is not { } data)
            return;
        Add(data);
        Index = Count() - 1;
        AfterSave();
    }

    public override void AfterSave()
    {
        if (index >= 0 && index < Count())
            RaiseDataSaved(index);
    }

    /// <summary>Shows a word on the outcome of an action in the selector's own controls.</summary>
    public void Say(string text) => Controls.LabelStatus?.Text = text;

    /// <summary>Says whether a list was stored, after the storage has reported any failure.</summary>
    protected void Report(bool saved, string listName, int position) =>
        Say(saved ? $"Saved {listName} {position + 1}" : $"Could not save {listName} {position + 1}: see the log");

    protected override void SetUp()
    {
        base.SetUp();
        Wire(Controls, all: true);
        foreach (var other in Others)
            Wire(other, all: false);
    }

    protected override void ShowName(string listName)
    {
        foreach (var controls in AllControls)
            controls.LabelName?.Text = listName;
    }

    private void Wire(ListSelectorWithDescriptorOther controls, bool all)
    {
        controls.TextField?.Content = TextContent.Integer;
        // Return in a position field jumps there; a field that holds no number is passed over.
        controls.TextField?.Entered.Subscribe(text =>
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var typed))
                Index = typed - 1;
        });
        controls.ButtonPrevious?.Clicked.Subscribe(_ => Previous());
        controls.ButtonNext?.Clicked.Subscribe(_ => Next());
        if (!all)
            return;
        controls.ButtonNew?.Clicked.Subscribe(_ => New());
        controls.ButtonSaveAsNew?.Clicked.Subscribe(_ => SaveAsNew());
        controls.ButtonSave?.Clicked.Subscribe(_ => Save());
        controls.ButtonDelete?.Clicked.Subscribe(_ => Delete());
    }
}
