namespace OrbitSiege.Engine;

/// <summary>
/// The controls of one <see cref="GuiComponent"/> pass. Controls run down the screen from its top left corner, or
/// across in a <see cref="Row"/>. A control is known by its place in the pass, so a pass that makes the same controls in
/// the same order finds the ones of the frame before, with the click that they took meanwhile.
/// </summary>
public sealed class Gui
{
    private readonly GuiSkin _skin;
    private readonly SceneObject _root;
    private readonly Pane _screen;
    private readonly List<Pane> _scrolls = [];
    private Pane _pane;
    private int _scrollsUsed;
    private Vector2 _cursor;
    private float _rowHeight;
    private bool _inRow;

    internal Gui(SceneObject owner, GuiSkin skin)
    {
        _skin = skin;
        // A root canvas covers the whole screen, so it hangs from the nearest object that no rectangle holds.
        var host = owner;
        while (host.Rect is not null && host.Parent is not null)
            host = host.Parent;
        _root = host.Add(
            new SceneObject($"{owner.Name} Gui", new Canvas { SortingLayer = skin.SortingLayer, SortingOrder = 1000 })
        );
        _screen = _pane = new Pane(_root);
    }

    /// <summary>The lowest point that the controls reach so far, down from the top of the screen.</summary>
    public float Bottom { get; private set; }

    /// <summary>A button on the current row; true on the pass in which it was clicked.</summary>
    public bool Button(string text)
    {
        var item = Next(text, _skin.ButtonColor, isButton: true, wraps: false, width: null);
        var clicked = item.Clicked;
        item.Clicked = false;
        return clicked;
    }

    /// <param name="style">In place of the skin's.</param>
    public void Label(string text, TextStyle? style = null) =>
        Next(text, Color.Clear, isButton: false, wraps: false, width: null, style);

    /// <summary>Puts the next control at a point, in canvas units down and right from the top left of the screen.</summary>
    public void MoveTo(Vector2 fromTopLeft) => _cursor = fromTopLeft;

    /// <summary>Lays the controls that <paramref name="body"/> makes side by side.</summary>
    public void Row(Action body)
    {
        var (wasInRow, start) = (_inRow, _cursor);
        (_inRow, _rowHeight) = (true, 0);
        body();
        _inRow = wasInRow;
        _cursor = new Vector2(start.X, start.Y + _rowHeight + _skin.Spacing);
    }

    /// <summary>Text that can be read but not changed, wrapped at <paramref name="maxWidth"/>.</summary>
    public void TextArea(string text, float maxWidth) =>
        Next(text, _skin.AreaColor, isButton: false, wraps: true, width: maxWidth);

    /// <summary>
    /// A view at least <paramref name="minWidth"/> wide, down to the bottom of the screen, that scrolls what
    /// <paramref name="body"/> makes. The scroll is how far the content has been pulled up, and is kept in range.
    /// </summary>
    public void ScrollView(ref Vector2 scroll, float minWidth, Action body)
    {
        if (_scrollsUsed == _scrolls.Count)
            _scrolls.Add(new Pane(_root.Add(new SceneObject("Scroll", new Clipper()))));
        var view = _scrolls[_scrollsUsed++];
        var (outer, top) = (_pane, _cursor);
        var height = MathF.Max(Run.Display.Size.Y - top.Y, 0);
        Place(view.Object, top, new Vector2(MathF.Max(minWidth, 0), height));
        view.Object.Active = true;

        (_pane, _cursor) = (view, new Vector2(0, -scroll.Y));
        var contentTop = _cursor.Y;
        body();
        var contentHeight = _cursor.Y - contentTop;
        view.Finish();
        scroll.Y = Math.Clamp(scroll.Y, 0, MathF.Max(contentHeight - height, 0));

        (_pane, _cursor) = (outer, new Vector2(top.X, top.Y + height));
        Bottom = MathF.Max(Bottom, _cursor.Y);
    }

    internal void Begin()
    {
        (_cursor, _rowHeight, _inRow, _scrollsUsed, _pane, Bottom) = (Vector2.Zero, 0, false, 0, _screen, 0);
        _screen.Begin();
        foreach (var scroll in _scrolls)
            scroll.Begin();
    }

    internal void End()
    {
        _screen.Finish();
        for (var i = 0; i < _scrolls.Count; i++)
        {
            _scrolls[i].Finish();
            if (i >= _scrollsUsed)
                _scrolls[i].Object.Active = false;
        }
    }

    internal void Show(bool shown) => _root.Active = shown;

    private Item Next(string text, Color color, bool isButton, bool wraps, float? width, TextStyle? style = null)
    {
        var item = _pane.Next(_skin);
        item.Set(text, color, isButton, wraps, style ?? _skin.Text);
        var pad = _skin.Padding;
        var inner = width is { } fixedWidth ? fixedWidth - 2 * pad : item.Text.PreferredWidth;
        var size = new Vector2(
            inner + 2 * pad,
            item.Text.PreferredHeight(wraps ? inner : float.PositiveInfinity) + pad
        );
        Place(item.Object, _cursor, size);
        if (_inRow)
        {
            _cursor.X += size.X + _skin.Spacing;
            _rowHeight = MathF.Max(_rowHeight, size.Y);
        }
        else
        {
            _cursor.Y += size.Y + _skin.Spacing;
        }
        if (_pane == _screen)
            Bottom = MathF.Max(Bottom, _inRow ? _cursor.Y + _rowHeight : _cursor.Y);
        return item;
    }

    private static void Place(SceneObject place, Vector2 fromTopLeft, Vector2 size)
    {
        var rect = place.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.TopLeft);
        rect.SizeOffset = size;
        rect.AnchoredPosition = new Vector2(fromTopLeft.X, -fromTopLeft.Y);
    }

    /// <summary>A place that holds controls, each kept for the next pass that reaches as far.</summary>
    private sealed class Pane(SceneObject holder)
    {
        private readonly List<Item> _items = [];
        private int _used;

        public SceneObject Object => holder;

        public void Begin() => _used = 0;

        public Item Next(GuiSkin skin)
        {
            if (_used == _items.Count)
                _items.Add(new Item(holder, skin));
            var item = _items[_used++];
            item.Object.Active = true;
            return item;
        }

        public void Finish()
        {
            for (var i = _used; i < _items.Count; i++)
            {
                _items[i].Object.Active = false;
                _items[i].Clicked = false;
            }
        }
    }

    private sealed class Item
    {
        private readonly Image _back;
        private readonly Button _button;

        public Item(SceneObject parent, GuiSkin skin)
        {
            Text = new Label(skin.Text)
            {
                Alignment = Anchor.Left,
                TakesPointer = false,
                IsRich = false,
            };
            _button = new Button(() => Clicked = true);
            Object = parent.Add(
                new SceneObject(
                    "Control",
                    AnchoredRect.At(Anchor.TopLeft, Vector2.One),
                    _back = new Image(),
                    _button,
                    new SceneObject("Text", AnchoredRect.Fill(new Edges(skin.Padding, 0, skin.Padding, 0)), Text)
                )
            );
        }

        public SceneObject Object { get; }

        public Label Text { get; }

        public bool Clicked { get; set; }

        public void Set(string text, Color color, bool isButton, bool wraps, TextStyle style)
        {
            Text.Style = style;
            Object.Name = wraps ? "TextArea" : text;
            (Text.Text, Text.Wraps, Text.Alignment) = (text, wraps, wraps ? Anchor.TopLeft : Anchor.Left);
            _back.Color = color;
            // Text alone lets the pointer through; a button and an area stop it.
            _back.TakesPointer = isButton || color.A > 0;
            _button.Enabled = isButton;
            _button.ShowsState = isButton;
        }
    }
}
