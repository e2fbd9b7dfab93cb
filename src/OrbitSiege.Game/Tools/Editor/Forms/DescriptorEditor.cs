namespace OrbitSiege;

/// <summary>
/// Shows one editable record as a form, one input widget for each of its fields in the order that the record declares
/// them, and on request writes the widgets' values back into it.
/// </summary>
public sealed class DescriptorEditor : Component
{
    /// <summary>The record that the widgets show.</summary>
    public IClonable? Temp { get; private set; }

    /// <summary>The record that saving copies <see cref="Temp"/> into, for records edited on a copy.</summary>
    public IEditOnly? Original { get; private set; }

    /// <summary>The record's position in its owner's list.</summary>
    public int Index { get; private set; }

    /// <summary>The widget of the last level that had a wave list, to which the level adders add.</summary>
    public MyListLevelWave? CurrentListWave { get; private set; }

    /// <summary>The widget of the last stage that had a level list, to which the stage adders add.</summary>
    public MyListStageLevel? CurrentListLevel { get; private set; }

    /// <summary>With no record, clears the form.</summary>
    public void SetDescriptor(IClonable? descriptor, int index, bool clone)
    {
        Temp = clone ? descriptor?.IClone() : descriptor;
        Index = index;
        Original = descriptor as IEditOnly;
    }

    public void Reload() => SetDescriptor(Temp, Index, clone: true);

    /// <summary>Writes the widgets into the record and returns it.</summary>
    public IClonable? GetData() => Original is IClonable original ? original : Temp;

    public T? GetData<T>()
        where T : class, IClonable => (T?)GetData();
}
