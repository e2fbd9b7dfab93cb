namespace OrbitSiege;

/// <summary>Passes the values of the integer cell at an address to its actions.</summary>
public abstract class CellIndexBinding(CellAddress cell) : BaseIndexBinding
{
    public override ReactiveProperty<int> Property => cell.Get<int>(this);

    public object? Check() => cell.Find(this);

    protected override void Register() => cell.Follow<int>(this, OnChanged);
}

public sealed class PlayerDataIndexBinding(CellAddress cell) : CellIndexBinding(cell);

public sealed class ViewPropertyIndexBinding(CellAddress cell) : CellIndexBinding(cell);

/// <summary>Writes a fixed number into an integer cell on request, such as the tab on which a popup is to open.</summary>
public sealed class PlayerDataIndexChangeScript(CellAddress cell, int index) : QuillComponent
{
    public ReactiveProperty<int> Property => cell.Get<int>(this);

    public object? Check() => cell.Find(this);

    public void Execute() => Property.Value = index;
}
