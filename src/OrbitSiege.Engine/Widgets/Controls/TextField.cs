namespace OrbitSiege.Engine;

/// <summary>What a <see cref="TextField"/> lets the keyboard type.</summary>
public enum TextContent
{
    Free,

    /// <summary>Digits, with a minus sign first.</summary>
    Integer,

    /// <summary>Digits, one decimal point, and a minus sign first.</summary>
    Decimal,
}

/// <summary>
/// One line of text that the keyboard edits while the field has the focus. A click gives it the focus; Return, Escape,
/// Tab or a press elsewhere takes it away. At most one field of a run has the focus. Taking the focus selects the whole
/// text, as Ctrl + A does again, so that what is typed next replaces it and Backspace or Delete empties it.
/// </summary>
public sealed class TextField : Control
{
    private readonly Subject<string> _submitted = new();
    private readonly Subject<string> _entered = new();
    private bool _focusedThisFrame;
    private double _focusTime;

    /// <summary>The field that the keyboard types into, if any.</summary>
    public static TextField? Focused
    {
        get => Sole<TextField>.Value;
        private set => Sole<TextField>.Value = value;
    }

    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            Shown?.Text = field;
        }
    } = "";

    public TextContent Content { get; set; }

    /// <summary>Shows its text, and can be selected, but the keyboard does not change it.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>The label that shows <see cref="Text"/>.</summary>
    public Label? Shown
    {
        get;
        init
        {
            field = value;
            value?.Text = Text;
        }
    }

    /// <summary>
    /// A thin mark, a child of <see cref="Shown"/>'s object anchored at its left edge, that blinks at the end of the
    /// text while typing goes into the field.
    /// </summary>
    public SceneObject? Caret
    {
        get;
        init
        {
            field = value;
            value?.Active = false;
        }
    }

    /// <summary>
    /// A mark behind the text, anchored where <see cref="Shown"/> begins, that spans the text while it is all selected.
    /// </summary>
    public SceneObject? Selection
    {
        get;
        init
        {
            field = value;
            value?.Active = false;
        }
    }

    public bool IsFocused => Focused == this;

    /// <summary>The whole text is selected: typing replaces it.</summary>
    public bool AllSelected { get; private set; }

    /// <summary>Whether what is typed now goes into this field.</summary>
    public bool AcceptsInput => IsFocused && !ReadOnly && IsUsable;

    /// <summary>The text when the focus leaves, by Return or otherwise.</summary>
    public Observable<string> Submitted => _submitted;

    /// <summary>The text when Return was pressed in the field, just before <see cref="Submitted"/>.</summary>
    public Observable<string> Entered => _entered;

    public override void Click() => Focus();

    public void Focus()
    {
        if (IsFocused)
            return;
        Focused?.Blur();
        Focused = this;
        AllSelected = true;
        _focusedThisFrame = true;
        _focusTime = Run.Clock.RealTime;
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        Focused = null;
        AllSelected = false;
        _submitted.OnNext(Text);
    }

    /// <summary>Whether <paramref name="text"/> is a value that fields of this content may hold.</summary>
    public bool Accepts(string text) =>
        Content switch
        {
            TextContent.Integer => text.TrimStart('-').All(char.IsAsciiDigit) && text.LastIndexOf('-') <= 0,
            TextContent.Decimal => text.TrimStart('-').All(c => char.IsAsciiDigit(c) || c == '.')
                && text.Count(c => c == '.') <= 1
                && text.LastIndexOf('-') <= 0,
            _ => true,
        };

    protected override void OnFrame()
    {
        base.OnFrame();
        Edit();
        ShowCaret();
        ShowSelection();
    }

    private void Edit()
    {
        var focusedNow = _focusedThisFrame;
        _focusedThisFrame = false;
        if (!IsFocused)
            return;
        var input = Run.Input;
        // A field that code focused in answer to this very press keeps the focus.
        if (input.PointerWasPressed && !focusedNow && !Rect.ContainsScreenPoint(input.PressPosition))
        {
            Blur();
            return;
        }
        if (input.WasPressed(Key.Return))
            _entered.OnNext(Text);
        if (input.WasPressed(Key.Return) || input.WasPressed(Key.Escape) || input.WasPressed(Key.Tab))
        {
            Blur();
            return;
        }
        if (!AcceptsInput)
            return;
        if (input.WasPressed(Key.A) && (input.IsDown(Key.LeftCtrl) || input.IsDown(Key.RightCtrl)))
        {
            AllSelected = true;
            return;
        }
        var text = Text;
        var erase = input.WasPressed(Key.Backspace) || input.WasPressed(Key.Delete);
        if (AllSelected && erase)
            (text, AllSelected) = ("", false);
        else if (input.WasPressed(Key.Backspace) && text.Length > 0)
            text = text[..^1];
        foreach (var typed in input.TypedText.Where(c => !char.IsControl(c)))
        {
            // The first accepted character replaces a selected text; one the field refuses leaves it selected.
            var start = AllSelected ? "" : text;
            if (!Accepts(start + typed))
                continue;
            (text, AllSelected) = (start + typed, false);
        }
        // Moving the caret gives up the selection; the caret stays at the end.
        if (input.WasPressed(Key.End) || input.WasPressed(Key.Right) || input.WasPressed(Key.Home))
            AllSelected = false;
        if (text == Text)
            return;
        Text = text;
    }

    private void ShowSelection()
    {
        if (Selection is null)
            return;
        var on = AcceptsInput && AllSelected && Text.Length > 0;
        Selection.Active = on;
        if (on && Shown is { } shown && Selection.Rect is { } mark)
            mark.Width = MathF.Min(shown.PreferredWidth, shown.Rect.Bounds.Width);
    }

    private void ShowCaret()
    {
        if (Caret is null)
            return;
        // Half a second on, half off, from the moment of focus, so that the caret is seen at once.
        var on = AcceptsInput && (Run.Clock.RealTime - _focusTime) % 1 < 0.5;
        Caret.Active = on;
        if (on && Shown is { } shown && Caret.Rect is { } caret)
            caret.AnchoredPosition = caret.AnchoredPosition with
            {
                X = MathF.Min(shown.PreferredWidth, shown.Rect.Bounds.Width),
            };
    }

    protected override void OnDisable()
    {
        Caret?.Active = false;
        Selection?.Active = false;
        Blur();
        base.OnDisable();
    }
}
