/*
 * Each test writes small SVG files under content/art in a temporary folder, bakes them, and checks
 * either the errors that come back or the sprites that a run loads from baked/media. The order
 * matters: Write, then Bake, then StartRun, since the run reads only what was baked. Run.Sprites
 * is static and answers for the current run, so sprites are looked up while that run is alive.
 */
namespace OrbitSiege.Tests;

/// <summary>Runs the real tool over a few pictures, and reads what it makes with the engine.</summary>
public sealed class ArtBakeTests : IDisposable
{
    /// <summary>
    /// It covers the whole picture whatever its size, and tests swap the text #f00 for another
    /// paint, so that text must stay in it.
    /// </summary>
    private const string Filled = """<rect width="100%" height="100%" fill="#f00"/>""";

    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's files.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    [Fact]
    public void OptionsOnTheRootReachTheSprite()
    {
        Write("ui/panel", """width="40" height="30" data-border="1 2 3 4" data-density="3" """);
        Write("sky/stars", """width="16" height="8" data-repeat="true" """);
        Write("sky/nebula", """width="540" height="960" """);
        Assert.Empty(Bake());
        using var run = StartRun();

        var (panel, stars, nebula) = (Run.Sprites["ui/panel"], Run.Sprites["sky/stars"], Run.Sprites["sky/nebula"]);
        Assert.Equal((new Vector2(40, 30), new Edges(1, 2, 3, 4)), (panel.Size, panel.Border));
        // Region is a fraction of the sheet, so it is scaled back to pixels: 40 by 30 at density 3
        // is 120 by 90. Rounding absorbs the float error.
        Assert.Equal(new Vector2(120, 90), Vector2.Round(panel.Region.Size * panel.Texture.Size));
        Assert.Same(Sprite.White.Texture, panel.Texture);
        // With no density given, a unit gets two pixels, so 16 by 8 becomes 32 by 16. The texture
        // is exactly that size, so the sprite has it to itself.
        Assert.Equal((new Vector2(32, 16), true), (stars.Texture.Size, stars.Texture.Repeats));
        Assert.Equal((new Vector2(1080, 1920), false), (nebula.Texture.Size, nebula.Texture.Repeats));
    }

    [Fact]
    public void SpritesOverflowOntoMoreSheetsAndKeepTheirOwnColourToTheEdgeWhenSmall()
    {
        // Red rises by 6 a step and so tells all forty apart: 1 gives #06ff7f and 39 gives
        // #eaff00.
        var colors = Enumerable.Range(0, 40).Select(i => $"#{i * 6:x2}{i % 2 * 255:x2}{i % 3 * 127:x2}").ToArray();
        foreach (var (i, color) in colors.Index())
            Write($"a/{i}", $"width='{101 + i * 5}' height='{301 - i * 3}'", Filled.Replace("#f00", color));
        Assert.Empty(Bake());
        using var run = StartRun();
        // The view is far smaller than the pictures, and the points tested lie just inside its
        // corners at 0.1, where a neighbour's colour would bleed in.
        run.Spawn(new SpriteView { Size = new Vector2(0.2f) }.As(out var view));

        Assert.True(Run.Sprites.Keys.Select(key => Run.Sprites[key].Texture).Distinct().Count() > 2);
        foreach (var (i, color) in colors.Index())
        {
            view.Sprite = $"a/{i}";
            var picture = run.TakePicture();
            picture.Shows(Color.Hex(color), -0.099f, -0.099f);
            picture.Shows(Color.Hex(color), 0.099f, 0.099f);
        }
    }

    [Fact]
    public void ASheetIsLaidOutToLeaveLittleOfItEmpty()
    {
        // Twenty cells of 256 pixels: a row of eight on a sheet 2,048 wide would leave a sixth of it empty.
        foreach (var i in Enumerable.Range(0, 20))
            Write($"prizes/{i}", "width='120' height='120'");
        Assert.Empty(Bake());
        using var run = StartRun();

        var sheet = Run.Sprites["prizes/0"].Texture;
        Assert.All(Enumerable.Range(0, 20), i => Assert.Same(sheet, Run.Sprites[$"prizes/{i}"].Texture));
        // The area equals the twenty cells exactly, so not one cell is left over.
        Assert.Equal(20 * 256 * 256, sheet.Width * sheet.Height);
    }

    [Fact]
    public void EveryBadPictureIsAnErrorOfItsFile()
    {
        (string Key, string Root, string Body, string Message)[] faults =
        [
            ("torn", "width='8' height='8'", "<g>", "'g'"),
            ("sizeless", "viewBox='0 0 8 8'", Filled, "needs a width"),
            ("misspelt", "width='8' height='8' data-boarder='2'", Filled, "data-boarder"),
            ("all-border", "width='8' height='8' data-border='5'", Filled, "border is larger"),
            ("dangling", "width='8' height='8'", Filled.Replace("#f00", "url(#glow)"), "\"glow\""),
            ("blank", "width='8' height='8'", "", "is blank"),
        ];
        // All the faults go into one bake, which shows that one bad file does not hide the next.
        foreach (var (key, root, body, _) in faults)
            Write(key, root, body);

        var errors = Bake();

        // Single also fails if a file has two error lines or none.
        Assert.All(
            faults,
            fault => Assert.Contains(fault.Message, errors.Single(line => line.Contains($"{fault.Key}.svg : error")))
        );
    }

    [Fact]
    public void ArtIsBakedAgainOnlyWhenItsOwnSourcesChange()
    {
        // The time at which the index was last written shows whether the art was baked again.
        var index = _folder["baked/media/art/sprites.index"];
        Write("old/ship", "width='8' height='8'");
        Assert.Empty(Bake());
        var baked = File.GetLastWriteTimeUtc(index);

        File.WriteAllText(_folder["content/other.json"], "{}");
        Assert.Empty(Bake());
        Assert.Equal(baked, File.GetLastWriteTimeUtc(index));

        // Only the path changes here, not the picture, yet the key comes from the path, so the old
        // one must go.
        Directory.Move(_folder["content/art/old"], _folder["content/art/new"]);
        Assert.Empty(Bake());
        using var run = StartRun();
        Assert.Equal(["new/ship", "white"], Run.Sprites.Keys.Order());
    }

    public void Dispose() => _folder.Dispose();

    private void Write(string key, string root, string body = Filled)
    {
        var file = new FileInfo(_folder[$"content/art/{key}.svg"]);
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"<svg xmlns='http://www.w3.org/2000/svg' {root}>{body}</svg>");
    }

    private string[] Bake() => BakeTool.Execute(_folder);

    private TestRun StartRun() => new(options => options with { MediaDirectory = _folder["baked/media"] });
}
