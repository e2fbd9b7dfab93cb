namespace OrbitSiege;

/// <summary>
/// The floor of a board: a tile under each cell, and on the corners between cells the boundary pieces that outline the
/// filled cells. A corner's piece is chosen by which of the four cells around it are filled.
/// </summary>
public sealed class BackgroundBoard2D : Component
{
    public bool InitTile;
    public SceneObject? TileParent;
    public ITemplate<BackgroundTile2D>? TilePrefab;
    public Sprite? OddTileSprite;
    public Sprite? EvenTileSprite;
    public List<BackgroundTile2D> Tiles = [];

    public bool InitBoundaryTile;
    public SceneObject? BoundaryTileParent;
    public ITemplate<BackgroundTile2D>? BoundaryTilePrefab;

    /// <summary>Sixteen, by corner mask.</summary>
    public Sprite?[] BoundaryTileSprites = new Sprite?[16];
    public List<BackgroundTile2D> BoundaryTiles = [];

    protected override void OnFirstFrame() => Load();

    /// <summary>Takes in the boundary pieces that the scene placed, and hides every piece.</summary>
    public void Load()
    {
        if (InitBoundaryTile && BoundaryTileParent is not null)
            BoundaryTiles.AddRange(
                BoundaryTileParent.Children.Select(child => child.Find<BackgroundTile2D>()).OfType<BackgroundTile2D>()
            );
        Clear();
    }

    public void InitBoard(bool[,] map) => InitBoard(map, Vector2.One);

    /// <param name="size">The size of a cell, by which the board is centred on its parents.</param>
    public void InitBoard(bool[,] map, Vector2 size)
    {
        Clear();
        var (w, h) = (map.GetLength(0), map.GetLength(1));
        if (InitTile)
        {
            if (TilePrefab is not null)
                map.MyPoints().ForEach(point => GetATile(point));
            TileParent?.LocalPosition = new Vector3(size.X * (-w * 0.5f + 0.5f), size.Y * (-h * 0.5f + 0.5f), 0);
        }
        if (InitBoundaryTile)
        {
            var masks = GetMaskMap(map);
            foreach (var corner in masks.MyPoints())
                GetABgTile(corner).Renderer.Sprite = BoundaryTileSprites[masks.GetAtPoint(corner)];
            BoundaryTileParent?.LocalPosition = new Vector3(size.X * (-w * 0.5f), size.Y * (-h * 0.5f), 0);
        }
    }

    public void Clear()
    {
        BoundaryTiles.ForEach(tile => tile.Object.Active = false);
        Tiles.ForEach(tile => tile.Object.Active = false);
    }

    public void Delete()
    {
        BoundaryTiles.ForEach(tile => tile.Object.DestroyNow());
        BoundaryTiles.Clear();
    }

    /// <summary>For each corner between cells, which of the four cells around it are filled.</summary>
    /// <returns>(w + 1) by (h + 1) masks: 1 below left, 2 below right, 4 above right, 8 above left.</returns>
    public static int[,] GetMaskMap(bool[,] fillMap)
    {
        var masks = new int[fillMap.GetLength(0) + 1, fillMap.GetLength(1) + 1];
        for (var col = 0; col < masks.GetLength(0); col++)
        for (var row = 0; row < masks.GetLength(1); row++)
            masks[col, row] =
                Filled(col - 1, row - 1)
                | Filled(col, row - 1) << 1
                | Filled(col, row) << 2
                | Filled(col - 1, row) << 3;
        return masks;

        // Cells off the map are empty.
        int Filled(int col, int row) => fillMap.Contains(col, row) && fillMap[col, row] ? 1 : 0;
    }

    public BackgroundTile2D GetATile(Point point)
    {
        var tile = Take(Tiles, TilePrefab, TileParent, point);
        if (EvenTileSprite is not null)
            tile.Renderer.Sprite = point.IsEven() ? OddTileSprite : EvenTileSprite;
        return tile;
    }

    public BackgroundTile2D GetABgTile(Point point) =>
        Take(BoundaryTiles, BoundaryTilePrefab, BoundaryTileParent, point);

    /// <summary>A board of 10 by 10 cells, all filled.</summary>
    public void Test()
    {
        var map = new bool[10, 10];
        map.Populate(true);
        InitBoard(map);
    }

    /// <summary>A board of 10 by 10 cells with the four in the middle filled.</summary>
    public void Test2()
    {
        var map = new bool[10, 10];
        map.SetAtPoints([new(4, 4), new(4, 5), new(5, 4), new(5, 5)], true);
        InitBoard(map);
    }

    /// <summary>Reuses a hidden piece, or makes one.</summary>
    private static BackgroundTile2D Take(
        List<BackgroundTile2D> pieces,
        ITemplate<BackgroundTile2D>? template,
        SceneObject? parent,
        Point point
    )
    {
        var piece = pieces.Find(piece => !piece.Object.Active);
        if (piece is null)
        {
            piece = template?.Create(parent) ?? throw new InvalidOperationException("The board has no tile template.");
            pieces.Add(piece);
        }
        piece.Object.Active = true;
        piece.Object.Name = $"Tile {point}";
        piece.Object.LocalPosition = point.GetPos();
        return piece;
    }
}

/// <summary>One piece of a board's floor.</summary>
public sealed class BackgroundTile2D : Component
{
    public SpriteView Renderer = null!;
}
