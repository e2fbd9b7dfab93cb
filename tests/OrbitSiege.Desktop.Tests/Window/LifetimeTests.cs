/*
 * Checks how a windowed run opens and how it ends: the window's size, title and icon, and an exit
 * with code 0 and a silent error stream, whatever asked it to stop. The real game serves for the
 * opening; the probe game serves for the endings, because its reports show that quitting happened
 * once.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class LifetimeTests
{
    [Fact]
    public void TheGameOpensAResizablePortraitWindowThatFitsTheDesktopAndRunsWithNoSoundDevice()
    {
        using var game = new WindowedGame();

        game.Start("--seed", "42");

        var properties = game.Screen.Execute($"xprop -id {game.WindowId} WM_NAME WM_NORMAL_HINTS");
        Assert.Contains("\"Orbit Siege\"", properties);
        // A window of fixed size would state its own width as its maximum in these hints, so the
        // absence of that text is what shows that it can be resized.
        Assert.DoesNotContain("maximum size: 608", properties);
        Assert.Equal(new Size(608, 1080), game.Window.Size);
        Assert.True(new Rectangle(default, VirtualScreen.Size).Contains(game.Window));
        AssertIconIsTheBrand(game);
        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Errors);
        Assert.Contains("seed 42", File.ReadAllText(game.DataFolder["game.log"]));
    }

    [Theory]
    [InlineData("the close button")]
    [InlineData("the game itself")]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void TheRunEndsInGoodOrder(string cause)
    {
        using var game = new ProbeGame();
        game.Start();

        if (cause == "the close button")
            game.Close();
        else if (cause == "the game itself")
            game.Click(Reporter.QuitSpot);
        else
            game.Process.Signal(cause);

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Single(game.Reports("quit"));
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void TheRunMayKeepItsWindowOpenWhenThePlayerClosesIt()
    {
        using var game = new ProbeGame();
        game.Start();
        game.Click(Reporter.KeepOpenSpot);
        game.WaitFor("pressed");

        CloseButton.Press(game.Screen.Display, game.WindowId);
        game.WaitFor("kept open");
        // Settling gives a mistaken quit the time to be reported before its absence is asserted.
        game.Settle();
        Assert.Empty(game.Reports("quit"));

        Assert.Equal(0, game.Close());
        Assert.Single(game.Reports("quit"));
        Assert.Empty(game.Process.Errors);
    }

    private static void AssertIconIsTheBrand(WindowedGame game)
    {
        using var run = new TestRun();
        var brand = Run.Sprites["brand/icon"];
        var size = Vector2.Round(brand.Region.Size * brand.Texture.Size);
        var middle = Vector2.Round(brand.Region.Center * brand.Texture.Size);
        // Pixels lie row by row with four bytes each, hence (y * width + x) * 4 for the middle
        // one.
        var rgba = brand.Texture.Pixels.AsSpan(((int)middle.Y * brand.Texture.Width + (int)middle.X) * 4, 4);

        // The property is the width, the height and then the pixels.
        var icon = game
            .Screen.Execute($"xprop -id {game.WindowId} -notype -f _NET_WM_ICON 32c =$0+ _NET_WM_ICON")
            .Split('=')[1]
            .Split(',')
            .Select(uint.Parse)
            .ToArray();
        Assert.Equal(size, new Vector2(icon[0], icon[1]));
        // The property packs a pixel as alpha, red, green, blue from the high byte down. The index
        // skips the two size entries: a 64 by 64 icon would have its middle at 2 + 32 * 64 + 32 =
        // 2082.
        Assert.Equal(
            (uint)(rgba[3] << 24 | rgba[0] << 16 | rgba[1] << 8 | rgba[2]),
            icon[2 + icon[1] / 2 * icon[0] + icon[0] / 2]
        );
    }
}
