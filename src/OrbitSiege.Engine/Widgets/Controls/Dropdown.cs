namespace OrbitSiege.Engine;

/// <summary>A choice of one option from a list. A click opens the list; a click on an option chooses it.</summary>
public sealed class Dropdown : Control
{
    private readonly Subject<int> _changed = new();
    private int _value;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Refresh();
        }
    } = [];

    /// <summary>The position of the chosen option; setting another position tells <see cref="Changed"/>.</summary>
    public int Value
    {
        get => _value;
        set
        {
            if (_value == value)
                return;
            SetValueQuietly(value);
            _changed.OnNext(value);
        }
    }

    /// <summary>The label that shows the chosen option.</summary>
    public Label? Shown
    {
        get;
        init
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Every new <see cref="Value"/>, whether a click or code chose it.</summary>
    public Observable<int> Changed => _changed;

    /// <summary>Sets <see cref="Value"/> without telling <see cref="Changed"/>.</summary>
    public void SetValueQuietly(int value)
    {
        _value = value;
        Refresh();
    }

    public override void Click()
    {
        if (Options.Count > 0)
            Value = (Value + 1) % Options.Count;
    }

    private void Refresh() => Shown?.Text = _value >= 0 && _value < Options.Count ? Options[_value] : "";
}
