namespace OrbitSiege;

/// <summary>Passes a text or an integer of the player's records to its sinks.</summary>
public sealed class PlayerDataToStringBinding(CellAddress cell) : BaseToStringBinding
{
    /// <summary>The enumeration by whose names integers are shown.</summary>
    public BindingEnumType EnumType { get; init; }

    public Type GetTypeOfEnum() =>
        EnumType == BindingEnumType.DifficultyMode
            ? typeof(DifficultyMode)
            : throw new ArgumentOutOfRangeException(nameof(EnumType));

    protected override void Register()
    {
        if (cell.Find(this) is Observable<int> number)
            number.Subscribe(value => OnChanged(Name(value))).DisposeWith(this);
        else
            cell.Follow<string>(this, OnChanged, "Not support");
    }

    private string Name(int value) =>
        TextFormat.Fill(
            TextFormat.Bare,
            EnumType == BindingEnumType.NONE ? value : Enum.ToObject(GetTypeOfEnum(), value)
        );
}

public enum BindingEnumType
{
    NONE = 0,
    DifficultyMode = 1,
}

/// <summary>Writes a number or a text from any address, a setting included, into the label on its object.</summary>
public sealed class GenericTextBindingComponent(CellAddress cell) : QuillComponent
{
    private object?[] _arguments = [];

    /// <summary>A composite format: the value is <c>{0}</c>, and <see cref="SettingsDataEnums"/> follow it.</summary>
    public string DisplayFormat { get; set; } = TextFormat.Bare;

    public string ToStringFormat { get; init; } = "";

    public int NumberAdd { get; init; }

    public IReadOnlyList<SettingsDataEnum> SettingsDataEnums { get; init; } = [];

    public void BeforeSetText(string valueText)
    {
        _arguments[0] = valueText;
        SetText(TextFormat.Fill(DisplayFormat, _arguments));
    }

    public void SetText(string text) => Object.Find<IHasText>()?.Text = text;

    protected override void Register()
    {
        _arguments =
        [
            null,
            .. SettingsDataEnums.Select(setting => DatabaseLoader.DriftlightSettings.GetStringFrom(setting)),
        ];
        if (cell.BindingFrom != BindingFrom.Settings)
            DisplayFormat = TextFormat.Checked(DisplayFormat);
        var found = cell.Find(this);
        if (TextFormat.Values(found, ToStringFormat, NumberAdd) is { } texts)
            texts.Subscribe(BeforeSetText).DisposeWith(this);
        else
            Run.Log.Error(found is null ? "property is Null" : BindingFaults.Unsupported, Object);
    }
}

/// <summary>Makes one text of several cells, and passes it to its sinks whenever one of them changes.</summary>
public sealed class ViewPropertiesStringBuilderBinding(params IReadOnlyList<GetStringBinding> bindings)
    : BaseToStringBinding
{
    /// <summary>A composite format with one argument for each binding.</summary>
    public string DisplayFormat { get; init; } = TextFormat.Bare;

    protected override void Register()
    {
        foreach (var binding in bindings)
        {
            binding.DoBind(this);
            binding.Changed.Subscribe(_ => OnBuilderChanged()).DisposeWith(this);
        }
        OnBuilderChanged();
    }

    private void OnBuilderChanged() =>
        OnChanged(TextFormat.Fill(DisplayFormat, [.. bindings.Select(binding => binding.GetString())]));
}

/// <summary>One formatted argument of a <see cref="ViewPropertiesStringBuilderBinding"/>.</summary>
public sealed class GetStringBinding(CellAddress cell)
{
    private readonly ReactiveProperty<string> _text = new("");

    public string DisplayFormat { get; init; } = TextFormat.Bare;

    public string ToStringFormat { get; init; } = "";

    public int NumberAdd { get; init; }

    internal Observable<string> Changed => _text.Skip(1);

    /// <summary>Empty without a cell that can be shown.</summary>
    public string GetString() => _text.Value;

    internal void DoBind(QuillComponent owner)
    {
        if (TextFormat.Values(cell.Find(owner), ToStringFormat, NumberAdd) is { } texts)
            texts.Subscribe(text => _text.Value = TextFormat.Fill(DisplayFormat, text)).DisposeWith(owner);
        else
            Run.Log.Error(BindingFaults.Unsupported, owner.Object);
    }
}
