namespace OrbitSiege.Engine;

/// <summary>
/// A choice of one option from a list. A click opens the list over everything else on the screen; a click on an
/// option chooses it, and a click anywhere else closes the list. Without a <see cref="Option"/> recipe there is no
/// list to open, and a click steps to the next option.
/// </summary>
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
            Close();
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

    /// <summary>Makes the row of one option, <see cref="OptionHeight"/> tall, given its text and whether it is chosen.</summary>
    public Func<string, bool, SceneObject>? Option { get; init; }

    /// <summary>Makes what lies behind the rows of the open list, filling it.</summary>
    public Func<SceneObject>? Backing { get; init; }

    /// <summary>The height of each row of the open list, in canvas units.</summary>
    public float OptionHeight { get; init; } = 24;

    /// <summary>More options than this scroll.</summary>
    public int MostOptionsInView { get; init; } = 14;

    /// <summary>The open list, from its opening until its closing.</summary>
    public SceneObject? Menu { get; private set; }

    public bool IsOpen => Menu is { IsDestroyed: false };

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
        if (Option is null)
        {
            if (Options.Count > 0)
                Value = (Value + 1) % Options.Count;
        }
        else if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        Close();
        if (Option is null || Options.Count == 0 || RootCanvas() is not { } root)
            return;
        var rows = new SceneObject(
            "Options",
            AnchoredRect.Along(Anchor.Top).As(out var content),
            new ColumnLayout { Stretches = true },
            new SizeFitter { FitsHeight = true }
        );
        for (var i = 0; i < Options.Count; i++)
        {
            var choice = i;
            var row = Option(Options[i], i == _value);
            row.Name = $"Option {i}";
            rows.Add(row.With(new Button(() => Choose(choice))));
        }
        var list = new SceneObject(
            "List",
            Place(root.Object.Rect!, Math.Min(Options.Count, MostOptionsInView) * OptionHeight),
            Backing?.Invoke(),
            rows,
            new ScrollView { Content = content }
        );
        // Over everything in the layer that the control is drawn in, and not confined to a scrolling parent.
        var layer = Object.FindInParents<Canvas>()?.SortingLayer ?? root.SortingLayer;
        Menu = new SceneObject(
            "Menu",
            AnchoredRect.Fill(),
            new Canvas { SortingLayer = layer, SortingOrder = int.MaxValue },
            new SceneObject("Outside", AnchoredRect.Fill(), new Image(Color.Clear), new Button(Close)),
            list
        );
        Menu.SetParent(root.Object);
        if (_value >= MostOptionsInView)
            list.Get<ScrollView>().NormalizedPosition = new(0, 1 - (float)_value / (Options.Count - 1));
    }

    public void Close()
    {
        Menu?.Destroy();
        Menu = null;
    }

    protected override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    private void Choose(int option)
    {
        Close();
        Value = option;
    }

    /// <summary>Below the control, or above it where the screen has no room below.</summary>
    private AnchoredRect Place(AnchoredRect root, float height)
    {
        var screen = Rect.ScreenBounds;
        var (a, b) = (root.FromScreen(screen.Min) ?? default, root.FromScreen(screen.Max) ?? default);
        var (min, max) = (Vector2.Min(a, b) - root.Bounds.Min, Vector2.Max(a, b) - root.Bounds.Min);
        var y = min.Y - height >= 0 ? min.Y - height : Math.Min(max.Y, root.Bounds.Height - height);
        return AnchoredRect.At(Anchor.BottomLeft, new(max.X - min.X, height), new(min.X, y));
    }

    private Canvas? RootCanvas()
    {
        Canvas? root = null;
        for (var place = Object; place is not null; place = place.Parent)
            root = place.Find<Canvas>() is { IsRoot: true } canvas ? canvas : root;
        return root;
    }

    private void Refresh() => Shown?.Text = _value >= 0 && _value < Options.Count ? Options[_value] : "";
}
