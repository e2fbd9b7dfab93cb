namespace OrbitSiege.Bake;

/// <summary>
/// Lays sprites tallest first, each as high up and then as far left as it fits, on whichever width of sheet leaves the
/// least of it empty: the pixels of a sheet are held on the device whether a sprite covers them or not.
/// </summary>
internal static class AtlasPacker
{
    private const int MaxSide = 2048;

    // Cells start on multiples of this, so down to an eighth of the size no texel of a mipmap mixes two sprites.
    private const int Gutter = 8;

    /// <summary>A tiled picture needs the edges of a texture, and a large one would leave a sheet half empty.</summary>
    public static bool Accepts(Artwork art) => !art.Options.Repeats && Math.Max(art.Width, art.Height) < MaxSide / 2;

    public static IEnumerable<Sheet> Pack(string name, IEnumerable<Artwork> sprites)
    {
        var waiting = sprites.OrderByDescending(art => art.Height).ThenByDescending(art => art.Width).ToList();
        for (var number = 1; waiting.Count > 0; number++)
        {
            var widest = waiting.Max(art => Cell(art.Width));
            // What fills the most of one sheet, and of that, the least area.
            var best = Enumerable
                .Range(0, (MaxSide - widest) / Gutter + 1)
                .Select(step => Lay(waiting, widest + step * Gutter))
                .MinBy(layout => (-layout.Placements.Count, layout.Width * (long)layout.Height))!;
            waiting.RemoveAll(art => best.Placements.Any(placement => placement.Art == art));
            yield return new Sheet($"{name}.{number}", best.Width, best.Height, Gutter, best.Placements);
        }
    }

    /// <summary>Lays what fits on a sheet of a width, keeping every empty rectangle that a cell could still take.</summary>
    private static (int Width, int Height, List<Placement> Placements) Lay(List<Artwork> tallestFirst, int sheetWidth)
    {
        List<Box> empty = [new(0, 0, sheetWidth, MaxSide)];
        List<Placement> placements = [];
        var (width, height) = (0, 0);
        foreach (var art in tallestFirst)
        {
            var (cellWidth, cellHeight) = (Cell(art.Width), Cell(art.Height));
            Box? spot = null;
            foreach (var space in empty)
            {
                if (space.Width < cellWidth || space.Height < cellHeight)
                    continue;
                if (spot is not { } chosen || (space.Y, space.X).CompareTo((chosen.Y, chosen.X)) < 0)
                    spot = space;
            }
            if (spot is not { } at)
                continue;
            var cell = new Box(at.X, at.Y, cellWidth, cellHeight);
            placements.Add(new Placement(art, cell.X + Gutter, cell.Y + Gutter));
            (width, height) = (Math.Max(width, cell.Right), Math.Max(height, cell.Bottom));
            empty = Carve(empty, cell);
        }
        return (width, height, placements);
    }

    /// <summary>The empty rectangles once a cell is taken: what each that it overlaps keeps on its four sides.</summary>
    private static List<Box> Carve(List<Box> empty, Box cell)
    {
        List<Box> pieces = [];
        foreach (var space in empty)
        {
            if (!space.Overlaps(cell))
            {
                pieces.Add(space);
                continue;
            }
            if (cell.X > space.X)
                pieces.Add(space with { Width = cell.X - space.X });
            if (cell.Right < space.Right)
                pieces.Add(space with { X = cell.Right, Width = space.Right - cell.Right });
            if (cell.Y > space.Y)
                pieces.Add(space with { Height = cell.Y - space.Y });
            if (cell.Bottom < space.Bottom)
                pieces.Add(space with { Y = cell.Bottom, Height = space.Bottom - cell.Bottom });
        }
        // A rectangle inside another offers nothing more.
        return [.. pieces.Where((piece, i) => !pieces.Where((other, j) => j != i && other.Holds(piece, i < j)).Any())];
    }

    private static int Cell(int length) => Sheet.CellLength(length, Gutter);

    private readonly record struct Box(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;

        public int Bottom => Y + Height;

        public bool Overlaps(Box other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

        /// <param name="isLater">Of two equal rectangles, only the later one holds the earlier, so that one is kept.</param>
        public bool Holds(Box other, bool isLater) =>
            this == other ? isLater : X <= other.X && Y <= other.Y && Right >= other.Right && Bottom >= other.Bottom;
    }
}
