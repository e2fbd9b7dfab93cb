namespace OrbitSiege;

/// <summary>Passes a text to its sinks.</summary>
public class BaseToStringBinding : QuillComponent
{
    public IReadOnlyList<BindingToStringTextChange> Triggers { get; init; } = [];

    public virtual void OnChanged(string text)
    {
        foreach (var trigger in Triggers)
            trigger.OnChanged(text);
    }

    protected override void OnFirstFrame()
    {
        if (Triggers.Count == 0)
            Run.Log.Error(BindingFaults.NoTrigger, Object);
    }
}

/// <summary>Formats one or two texts into the label on its object.</summary>
public sealed class BindingToStringTextChange : Component
{
    /// <summary>A composite format. One without <c>{0}</c> is reported and replaced when it is first used.</summary>
    public string DisplayFormat { get; set; } = TextFormat.Bare;

    public bool UpperCase { get; init; }

    public bool RemoveHtmlTag { get; init; }

    public void OnChanged(string text) => SetText(GetText(FormatText(text)));

    public void OnChanged(string text1, string text2) => SetText(GetText(FormatText(text1, text2)));

    public void SetText(string text)
    {
        if (Object.Find<IHasText>() is { } label)
            label.Text = text;
        else
            Run.Log.Warning("not found text");
    }

    private string FormatText(params ReadOnlySpan<object?> texts)
    {
        DisplayFormat = TextFormat.Checked(DisplayFormat);
        var text = TextFormat.Fill(DisplayFormat, texts);
        return UpperCase ? text.ToUpperInvariant() : text;
    }

    private string GetText(string text) => RemoveHtmlTag ? TextFormat.WithoutTags(text) : text;
}
