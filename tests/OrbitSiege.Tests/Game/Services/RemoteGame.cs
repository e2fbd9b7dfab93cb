namespace OrbitSiege.Tests;

/// <summary>Starts games whose remote configuration comes from a server of the test's own.</summary>
internal static class RemoteGame
{
    /// <summary>Plays through the intro with the request unanswered.</summary>
    public static TestGame Start(LoopbackServer server, Func<RunOptions, RunOptions>? configure = null)
    {
        var game = new TestGame(configure);
        Save.Empty.WriteTo(game.DataFolder.Path);
        game.Deploy(new() { RemoteConfig = server.Address });
        return game.Launch();
    }

    /// <summary>A game that has kept these values from an earlier run, and whose server is silent now.</summary>
    public static TestGame Keeping(string values, LoopbackServer server)
    {
        var game = Start(server);
        server.Answer(values);
        game.AwaitFetch();
        game.Restart();
        return game;
    }

    public static void AwaitFetch(this TestGame game) =>
        game.Await(() => Clients.RemoteConfig.LastFetchStatus != FetchStatus.Pending);
}
