using System.Collections;

namespace OrbitSiege;

// What the designer typed into the form of a record stays in the open wave's working copy when the form is made to show
// another record, another list or another wave, as it would if Save had been pressed; the wave itself is stored only by
// its own Save.
public sealed partial class WaveListSelector
{
    // The list, the position and the record that the form shows.
    private (IList List, int Position, IClonable Record)? _shown;

    /// <summary>The form stays as it was typed when a field holds no number, and the fault is in the log.</summary>
    public override bool KeepEdits()
    {
        if (_shown is not var (list, position, record) || !DescriptorEditor.HasEdits)
            return true;
        var isThere = position < list.Count && ReferenceEquals(list[position], record);
        var isNew = position == list.Count && !EditOnly;
        if (!isThere && !isNew)
        {
            _shown = null;
            return true;
        }
        if (DescriptorEditor.GetData() is not { } data)
            return false;
        if (isThere)
            list[position] = data;
        else
            list.Add(data);
        DescriptorEditor.MarkKept();
        _shown = (list, position, data);
        if (ReferenceEquals(list, List))
            RaiseDataSaved(position);
        return true;
    }

    public override void OnIndexChanged()
    {
        KeepOrSay();
        base.OnIndexChanged();
    }

    public override void SetData(IClonable? data, int index)
    {
        base.SetData(data, index);
        _shown = data is null || List is null ? null : (List, this.index, data);
    }
}
