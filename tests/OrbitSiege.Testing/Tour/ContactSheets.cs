namespace OrbitSiege.Testing;

/// <summary>
/// Every baked sprite, in the order of its key, on a neutral dark ground and labelled with its key: a way to look over
/// all of the art at once, and to see that each picture is there and whole.
/// </summary>
public static class ContactSheets
{
    private const int Columns = 6;
    private const int Rows = 6;
    private const float Heading = 0.7f;

    /// <summary>In world units, so that a sprite that fits is shown at the size at which a battle shows it.</summary>
    private static readonly Vector2 Cell = new(2.2f, 2.4f);

    /// <summary>What a cell keeps for its picture, at the top; a larger picture is shrunk into it.</summary>
    private static readonly Vector2 Frame = new(2, 1.8f);

    private static readonly Color Ground = Color.Hex("#1b1c20");
    private static readonly Color CellGround = Color.Hex("#2a2c31");
    private static readonly TextStyle Label = new("Exo2_700Bold", 10) { Color = Color.Hex("#d8dbe2") };
    private static readonly TextStyle Title = Label with { Size = 16 };
    private static readonly TextStyle Note = Label with { Size = 9, Color = Color.Hex("#8b909b") };

    /// <summary>The keys of each sheet, in order.</summary>
    public static IReadOnlyList<string[]> Pages()
    {
        using var run = new TestRun();
        return [.. Run.Sprites.Keys.Order(StringComparer.Ordinal).Chunk(Columns * Rows)];
    }

    /// <summary>Draws the sheets into a folder, <c>sprites-1.png</c> and on.</summary>
    /// <param name="scale">Pixels to a canvas unit; at 2 a sprite shows every pixel that the bake gave it.</param>
    /// <returns>What went wrong, by sheet; nothing if each was drawn and nothing was logged as an error.</returns>
    public static IEnumerable<string> Draw(string folder, float scale = 2)
    {
        var pages = Pages();
        foreach (var (index, keys) in pages.Index())
        {
            var name = $"sprites-{index + 1}";
            string? failure = null;
            try
            {
                using var run = new TestRun();
                Run.Display.Size = new Vector2(Columns * Cell.X, Rows * Cell.Y + Heading) * Display.UnitsPerWorldUnit;
                Run.Camera.HalfHeight = Run.Display.Size.Y / Display.UnitsPerWorldUnit / 2;
                run.Add(Sheet(keys, $"{name} of {pages.Count}:  {keys[0]}  to  {keys[^1]}"));
                run.Frame();
                run.TakePicture(scale).Save(Path.Combine(folder, $"{name}.png"));
            }
            catch (Exception problem)
            {
                failure = $"{name}: {problem.Message}";
            }
            if (failure is not null)
                yield return failure;
        }
    }

    private static SceneObject Sheet(string[] keys, string title)
    {
        var size = Run.Display.Size / Display.UnitsPerWorldUnit;
        var topLeft = new Vector2(-size.X / 2, size.Y / 2);
        var sheet = new SceneObject(
            "ContactSheet",
            new SpriteView(Sprite.White) { Size = size, Color = Ground },
            new SceneObject("Title", new WorldText(Title, title) { Alignment = Anchor.Left })
            {
                LocalPosition = new(topLeft.X + 0.2f, topLeft.Y - Heading / 2, 0),
            }
        );
        foreach (var (index, key) in keys.Index())
        {
            var (column, row) = (index % Columns, index / Columns);
            var centre = topLeft + new Vector2((column + 0.5f) * Cell.X, -Heading - (row + 0.5f) * Cell.Y);
            sheet.Add(Entry(key, centre));
        }
        return sheet;
    }

    /// <summary>A cell: its ground, the picture fitted into its frame, and the key under it, its folder on a line above.</summary>
    private static SceneObject Entry(string key, Vector2 centre)
    {
        Sprite sprite = key;
        var fit = MathF.Min(1, MathF.Min(Frame.X / sprite.WorldSize.X, Frame.Y / sprite.WorldSize.Y));
        var folder = key.LastIndexOf('/') + 1;
        var label = $"<color=#8b909b>{key[..folder]}</color>\n{key[folder..]}";
        var frameCentre = new Vector2(0, Cell.Y / 2 - 0.05f - Frame.Y / 2);
        return new SceneObject(
            key,
            new SpriteView(Sprite.White)
            {
                Size = Cell - new Vector2(0.08f),
                Color = CellGround,
                SortingOrder = 1,
            },
            new SceneObject("Picture", new SpriteView(sprite) { Size = sprite.WorldSize * fit, SortingOrder = 2 })
            {
                LocalPosition = new(frameCentre, 0),
            },
            new SceneObject("Key", new WorldText(Label, label) { Alignment = Anchor.Bottom, SortingOrder = 3 })
            {
                LocalPosition = new(0, -Cell.Y / 2 + 0.08f, 0),
            },
            // A picture that was shrunk to fit says by how much, beside its folder.
            fit < 1
                ? new SceneObject(
                    "Shrunk",
                    new WorldText(Note, $"{fit:0.##}x") { Alignment = Anchor.BottomRight, SortingOrder = 3 }
                )
                {
                    LocalPosition = new(Cell.X / 2 - 0.08f, -Cell.Y / 2 + 0.32f, 0),
                }
                : null
        )
        {
            LocalPosition = new(centre, 0),
        };
    }
}
