/*
 * Checks which addresses may leave the game and which pages the link buttons open. The first test
 * calls Links.Open directly; the others press real buttons built by Buttons, with addresses from
 * the deployed settings or from a remote answer. An opener that only records what it is given
 * shows the result, so no browser starts.
 */
using OrbitSiege.Scenes;
using static OrbitSiege.Scenes.Kit;

namespace OrbitSiege.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/privacy?a=1&b=2", "https://example.org/privacy?a=1&b=2")]
    [InlineData("HTTP://example.org/a b\"c", "http://example.org/a%20b%22c")]
    [InlineData("market://details?id=org.example.siege", "market://details?id=org.example.siege")]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData(@"\\server\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("example.org", null)]
    [InlineData("market://launch?id=org.example.siege", null)]
    [InlineData("market://details?id=a;reboot", null)]
    [InlineData("amzn://apps/android?p=a\n", null)]
    public void OnlyWebAndStoreLinksAreOpened(string address, string? opened)
    {
        using var run = new TestRun();

        Links.Open(address);

        // SingleOrDefault gives null if nothing was opened and throws if more than one address
        // was, so this covers both.
        Assert.Equal(opened, run.Opener.Opened.SingleOrDefault());
        if (opened is null)
            run.Log.ExpectError("was not opened");
    }

    [Theory]
    [InlineData(false, "market://details?id=org.siege", "https://example.org/maker")]
    [InlineData(true, "amzn://apps/android?p=org.siege", "amzn://apps/android?p=org.siege&showAll=1")]
    public void TheButtonsOpenThePagesOfTheSettings(bool secondStore, string storePage, string makerPage)
    {
        const string policy = "https://example.org/policy";
        using var game = new TestGame();
        game.Deploy(
            new()
            {
                ForAMZ = secondStore,
                PackageName = "org.siege",
                StoreDeveloperURL = "https://example.org/maker",
                PolicyURL = policy,
            }
        );
        game.Launch().Add(Buttons());

        // The order of presses is the order of the expected list, where the policy stands twice
        // because two buttons lead to it. With the second store, More ignores the maker's address
        // in the settings and uses a link built from the package name.
        foreach (var button in new[] { "Rate", "More", "Privacy", "Policy" })
            game.Press($"Links/Column/{button}");

        Assert.Equal([storePage, makerPage, policy, policy], game.Opener.Opened);
    }

    [Fact]
    public void AButtonIsHiddenUntilItHasAnAddress()
    {
        using var server = new LoopbackServer();
        using var game = RemoteGame.Start(server);
        var buttons = game.Add(Buttons());
        Assert.Empty(buttons.FindAllInTree<Button>());

        // Only the fan page gets an address, so exactly one button may appear; Assert.Single
        // checks that and returns the button to press.
        server.Answer("""{"fanpage_url":"https://example.org/fans"}""");
        game.AwaitFetch();
        game.Press(Assert.Single(buttons.FindAllInTree<Button>()).Object);

        Assert.Equal(["https://example.org/fans"], game.Opener.Opened);
    }

    /// <summary>
    /// Puts each kind of link button into one column. The tests find them by paths such as
    /// Links/Column/Rate, so renaming or nesting them differently breaks those presses.
    /// </summary>
    private static SceneObject Buttons() =>
        new(
            "Links",
            new Canvas { SortingLayer = Layers.Popups },
            Column(
                    QuietButton("RATE", new RateUsButton()),
                    QuietButton("MORE", new MoreGameButton()),
                    QuietButton("PRIVACY", new PrivacyButton()),
                    QuietButton("POLICY", new OpenRemoteSettingURL { Url = UrlEnum.Policy }),
                    QuietButton("FANS", new OpenRemoteSettingURL { Url = UrlEnum.Fanpage })
                )
                .Filling()
        );
}
