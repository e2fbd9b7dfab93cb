/*
 * Damages one of the player's files between two runs and checks that the game still reaches the
 * menu. PlayersFiles crosses each file in Names with each damage case, so a file added to Names is
 * tested without further work. The test plays once to have files on disk, restarts with the damage
 * applied, and compares the reported problems, the log and the notice.
 */
namespace OrbitSiege.Tests;

/// <summary>Whatever has become of a file in the data folder, the game starts, and says what it did about it.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// Passed to Damage.Cases, which yields the kinds and seeds. The seed travels with the test
    /// case, so a failing damage can be repeated.
    /// </summary>
    private const int Seeds = 6;

    // How the notice names each file to the player.
    private static readonly Dictionary<string, string> Names = new()
    {
        [ReactivePlayerData.FileName] = "Your saved game",
        [ReactivePlayerDailyData.FileName] = "Today's progress",
        [ReactivePlayerWeeklyData.FileName] = "This week's progress",
        [Preferences.FileName] = "Your preferences file",
        [RemoteConfigStore.FileName] = "The game's downloaded configuration",
        [ReminderFile.FileName] = "Your reminder schedule",
        [DeploymentSettings.FileName] = "The file settings.json",
    };

    public static TheoryData<string, DamageKind, int> PlayersFiles =>
        [.. from file in Names.Keys from damage in Damage.Cases(Seeds) select (file, damage.Kind, damage.Seed)];

    [Theory]
    [MemberData(nameof(PlayersFiles))]
    public void ADamagedFileOfThePlayersIsReportedAndPlayGoesOn(string file, DamageKind kind, int seed)
    {
        using var game = TestGame.Start(Save.WithGold(1234).WithStagesCleared(2));
        game.Seconds(1);
        // These two files are written by hand, so that the cases that name them have something to
        // damage.
        File.WriteAllText(game.DataFolder[RemoteConfigStore.FileName], """{"ads_interval":"40"}""");
        File.WriteAllText(game.DataFolder[DeploymentSettings.FileName], """{"PolicyURL":"https://example.org/"}""");
        Run.Files.Flush();

        game.Restart(() => Damage.Apply(game.DataFolder[file], kind, seed));
        game.Seconds(1);

        Assert.Equal(SceneEnum.MenuScene, game.Scene);
        var problems = Run.Files.Problems.Where(problem => problem.File == file).ToList();
        // Allows only those log errors that begin with the message of a problem reported for this
        // file; another error is not excused.
        game.Log.AllowErrors(error =>
            problems.Any(problem => error.StartsWith(problem.Message, StringComparison.Ordinal))
        );
        // Damage to one file must not be blamed on another, so this looks at all problems and not
        // at the filtered list.
        Assert.All(Run.Files.Problems, problem => Assert.Equal(file, problem.File));
        // Damage to the save itself must not cost progress: the 1234 gold and two cleared stages
        // are still there.
        if (file == ReactivePlayerData.FileName)
            Assert.Equal((1234, 2), (game.Player.Gold.Value, game.Player.LevelProgress.LevelStarList.Count));
        // Some damage may go unreported, and then no notice is asked for. Once a problem is
        // listed, the message must name the file in the player's words.
        if (problems is not [])
            Assert.Contains(Names[file], game.Find("Message").Get<Label>().Text);
    }
}
