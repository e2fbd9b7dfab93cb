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
            controls.TextField?.Interactable = true;
            controls.ButtonDelete?.Interactable = i >= 0 && i < n;
            controls.ButtonPrevious?.Interactable = i > 0;
            controls.ButtonNext?.Interactable = i < n;
            controls.ButtonSave?.Interactable = i >= 0 && i <= n;
        }
        if (i >= 0 && (EditOnly ? i < n : i <= n) && _outside is not null)
        {
            if (Controls.LabelStatus?.Text == _outside)
                Say("");
            _outside = null;
        }
        // Outside the list there is nothing to show, and nothing that a save could store.
        if (i < 0 || i > n)
            SetData(null, 0);
        else if (i < n)
            SetData(this[i], i);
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
            // Outside the list the form is empty, and there is nothing to add.
            controls.ButtonSaveAsNew?.Interactable = !EditOnly && i >= 0 && i <= n;
            if (!EditOnly)
                continue;
            controls.ButtonPrevious?.Interactable = i > 0;
            controls.ButtonNext?.Interactable = i < n - 1;
            controls.ButtonSave?.Interactable = i >= 0 && i < n;
        }
    }

    /// <summary>
    /// Shows no list: the form is empty, the position blank, and every control disabled, until a list is set again.
    /// </summary>
    public void ShowNothing()
    {
        Release();
        SetData(null, 0);
        foreach (var controls in AllControls)
        {
            controls.TextField?.Text = "";
            controls.LabelTotalItem?.Text = "";
            foreach (var control in Buttons(controls).Append<Control?>(controls.TextField))
                control?.Interactable = false;
        }
    }

    private static IEnumerable<Control?> Buttons(ListSelectorWithDescriptorOther controls) =>
        [
            controls.ButtonPrevious,
            controls.ButtonNext,
            controls.ButtonNew,
            controls.ButtonSave,
            controls.ButtonSaveAsNew,
            controls.ButtonDelete,
        ];

    /// <summary>Shows the record at the position again, after its list was changed from outside.</summary>
    public void ShowAgain()
    {
        if (List is not null)
            OnIndexChanged();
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
    /// <remarks>
    /// A form that cannot be read stores nothing and stays as it is, so that the designer can mend the field that holds
    /// no number; storing the old record then would tell of a save that did not happen.
    /// </remarks>
    public override void Save()
    {
        if (index < 0 || index > Count())
            return;
        var isNew = index == Count();
        if (GetData() is not { } data)
        {
            NotRead();
            return;
        }
        if (isNew)
            AddAtEnd(data);
        else
            this[index] = data;
        DescriptorEditor.MarkKept();
        AfterSave();
        if (isNew)
            OnIndexChanged();
    }

    public override void SaveAsNew()
    {
        if (GetData() is not { } data)
        {
            NotRead();
            return;
        }
        AddAtEnd(data);
        DescriptorEditor.MarkKept();
        AfterSave();
    }

    public override void AfterSave()
    {
        if (index >= 0 && index < Count())
            RaiseDataSaved(index);
    }

    /// <summary>
    /// Puts the form's edits into the record that it shows, where a selector keeps them in memory until they are stored;
    /// false when a field of the form holds no number. This selector keeps none.
    /// </summary>
    public virtual bool KeepEdits() => true;

    /// <summary>Keeps the form's edits, or says plainly that they could not be kept.</summary>
    public bool KeepOrSay()
    {
        if (KeepEdits())
            return true;
        Say(
            $"The edits of {ShownName} {DescriptorEditor.Index + 1} were not kept: a field holds no number, see the log"
        );
        return false;
    }

    /// <summary>Shows a word on the outcome of an action in the selector's own controls, or else on the editor's foot.</summary>
    public void Say(string text)
    {
        if (Controls.LabelStatus is { } label)
            label.Text = text;
        else
            LevelEditorRoot.Instance?.ShowStatus(text);
    }

    private void AddAtEnd(IClonable data)
    {
        Add(data);
        Index = Count() - 1;
    }

    private void NotRead() => Say("Not saved: the form could not be read, see the log");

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

    // The word on a position typed outside the list, which goes when the selector is back inside it.
    private string? _outside;

    /// <summary>The name of the list, as the selector's controls show it.</summary>
    public string ShownName { get; private set; } = "";

    protected override void ShowName(string listName)
    {
        ShownName = listName;
        foreach (var controls in AllControls)
            controls.LabelName?.Text = listName;
    }

    private void Wire(ListSelectorWithDescriptorOther controls, bool all)
    {
        controls.TextField?.Content = TextContent.Integer;
        // Return in a position field jumps there; a field that holds no number is passed over.
        controls.TextField?.Entered.Subscribe(text =>
        {
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var typed))
                return;
            var last = EditOnly ? Count() : Count() + 1;
            if (typed < 1 || typed > last)
                Say(
                    _outside =
                        EditOnly || Count() == 0
                            ? $"There is no {ShownName} {typed}: there are {Count()}, from 1"
                            : $"There is no {ShownName} {typed}: there are {Count()}, from 1, and {last} is a new one"
                );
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
