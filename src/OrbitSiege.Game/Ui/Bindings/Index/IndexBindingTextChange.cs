namespace OrbitSiege;

/// <summary>Writes the integer into the label on its object.</summary>
public sealed class IndexBindingTextChange : BaseIndexBindingAction
{
    /// <summary>A composite format around the number, such as <c>x{0}</c>.</summary>
    public string DisplayFormat { get; init; } = TextFormat.Bare;

    /// <summary>A numeric pattern, such as <c>N0</c>.</summary>
    public string ToStringFormat { get; init; } = "";

    public int NumberAdd { get; init; }

    /// <summary>With <see cref="To"/>, the integers that are shown as numbers. While the two are equal, all are.</summary>
    public int From { get; init; }

    public int To { get; init; }

    public string WhenOutOfRange { get; init; } = "";

    public bool RemoveHtmlTag { get; init; }

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        var text =
            From == To || (From <= index && index <= To)
                ? TextFormat.Fill(DisplayFormat, TextFormat.Value(index, ToStringFormat, NumberAdd))
                : WhenOutOfRange;
        Object.Find<IHasText>()?.Text = RemoveHtmlTag ? TextFormat.WithoutTags(text) : text;
    }
}
