/*
 * Spawns board components into a TestRun, drives them with one direct call each and checks the
 * positions, scales, sprites and active flags that result. Expected numbers are worked out by hand
 * from small inputs, so a failure points to the geometry rather than to game data. Each test makes
 * its own run first, because the components and the camera are used inside it, and disposes of it
 * at the end.
 */
namespace OrbitSiege.Tests;

/// <summary>What a board and a line put on the screen: tiles, the camera, bars and children.</summary>
public class BoardViewTests
{
    [Fact]
    public void TheBoardLaysAndReusesItsTiles()
    {
        using var run = new TestRun();
        // The tile and its Renderer are built together: As hands out the SpriteView just created,
        // so each tile made by the template draws through its own view.
        var tile = new Template<BackgroundTile2D>(() =>
            new SceneObject("Tile", new SpriteView().As(out var view), new BackgroundTile2D { Renderer = view })
        );
        var (tiles, corners) = (new SceneObject("Tiles"), new SceneObject("Corners"));
        // A sprite's key is its own index, which lets the test read back the mask that picked it.
        var sprites = Enumerable
            .Range(0, 16)
            .Select(mask => new Sprite($"{mask}", null!, default, Vector2.One))
            .ToArray();
        var board = new BackgroundBoard2D
        {
            InitTile = true,
            TileParent = tiles,
            TilePrefab = tile,
            InitBoundaryTile = true,
            BoundaryTileParent = corners,
            BoundaryTilePrefab = tile,
            BoundaryTileSprites = sprites,
        };
        run.Spawn(board, tiles, corners);
        run.Frame();

        board.InitBoard(
            new[,]
            {
                { true, false },
                { true, true },
            },
            new Vector2(2, 2)
        );

        Assert.Equal(4, board.Tiles.Count);
        Assert.Equal(["Tile 0/0", "Tile 0/1", "Tile 1/0", "Tile 1/1"], board.Tiles.Select(made => made.Object.Name));
        // Two cells of size 2 span 4 units. Centred on the origin, the first cell's middle lies at
        // -1 and the board's outer corner at -2, hence the two offsets.
        Assert.Equal(new Vector3(-1, -1, 0), tiles.LocalPosition);
        Assert.Equal(new Vector3(-2, -2, 0), corners.LocalPosition);
        // Corner 1/1 touches all four cells. Three are true, so three bits are set: 1 + 2 + 4 = 7.
        Assert.Equal("7", board.BoundaryTiles.Single(made => made.Object.Name == "Tile 1/1").Renderer.Sprite!.Key);

        // A smaller board keeps the four tiles and switches off the three it does not need. The
        // one left is active although its cell is false.
        board.InitBoard(new bool[1, 1]);
        Assert.Equal(4, board.Tiles.Count);
        Assert.Single(board.Tiles, made => made.Object.Active);
    }

    [Fact]
    public void TheCameraZoomsWithTheBoard()
    {
        using var run = new TestRun();
        var backdrop = run.Spawn();
        var resizer = new CameraResizer { BgObjects = [backdrop] };
        run.Spawn(resizer);
        // The starting height is the yardstick: size 4 equals it, so size 8 must give 8 / 4 = 2
        // times the height and the same scale for the backdrop.
        var size = Run.Camera.HalfHeight;

        resizer.SetSize(8);
        Assert.Equal((size * 2, new Vector3(2)), (Run.Camera.HalfHeight, backdrop.LocalScale));

        resizer.SetSize(4);
        Assert.Equal((size, Vector3.One), (Run.Camera.HalfHeight, backdrop.LocalScale));
    }

    [Fact]
    public void ALineStretchesItsBarFromStartToEnd()
    {
        using var run = new TestRun();
        // The bar is two world units wide before scaling, which matters for the stretch expected
        // below.
        var bar = new Sprite("bar", null!, default, new Vector2(Display.UnitsPerWorldUnit * 2, 10));
        var line = new Line2D
        {
            LineWidth = 0.5f,
            From = new Point(1, 1),
            To = new Point(4, 5),
        };
        // The out arguments fill the line's three fields while the argument list is evaluated, so
        // they are set before Spawn runs.
        run.Spawn(
            line,
            new SceneObject("Start", new SpriteView().As(out line.Start)),
            new SceneObject("Line", new SpriteView(bar).As(out line.Line)),
            new SceneObject("End", new SpriteView().As(out line.End))
        );

        line.SetPosByPoint();

        Assert.Equal(
            (new Vector3(1, 1, 0), new Vector3(4, 5, 0)),
            (line.Start.Object.LocalPosition, line.End.Object.LocalPosition)
        );
        // The bar sits at the start, not halfway. The ends are 3 and 4 apart, so the length is 5,
        // the angle atan(4/3) = 53.13 degrees and the stretch 5 / 2 = 2.5; LineWidth gives the
        // 0.5.
        Assert.Equal(new Vector3(1, 1, 0), line.Line.Object.LocalPosition);
        Assert.Equal(53.13f, line.Line.Object.LocalAngle, 2);
        Assert.Equal(new Vector3(2.5f, 0.5f, 1), line.Line.Object.LocalScale);
        Assert.Equal(new Vector3(0.5f), line.End.Object.LocalScale);
    }

    /// <summary>
    /// Three children stand 0.5 apart. The centred types spread around zero on their own axis and
    /// keep the parent's other coordinate; Left and Up start at the parent (1, 3) and step away
    /// from it.
    /// </summary>
    [Theory]
    [InlineData(DistributionType.Horizonal, "-0.5,3 0,3 0.5,3")]
    [InlineData(DistributionType.Vertical, "1,-0.5 1,0 1,0.5")]
    [InlineData(DistributionType.Left, "1,3 0.5,3 0,3")]
    [InlineData(DistributionType.Up, "1,3 1,3.5 1,4")]
    public void ChildrenAreSpreadAlongALine(DistributionType type, string places)
    {
        using var run = new TestRun();
        var spreader = new PositionDistributor { DistributionType = type };
        var parent = run.Spawn(spreader, new SceneObject("a"), new SceneObject("b"), new SceneObject("c"));
        parent.Position = new Vector3(1, 3, 0);
        parent.Children.ToList().ForEach(child => child.LocalPosition = Vector3.Zero);

        spreader.Distribute();

        Assert.Equal(
            places,
            string.Join(
                " ",
                parent.Children.Select(child => FormattableString.Invariant($"{child.Position.X},{child.Position.Y}"))
            )
        );
    }
}
