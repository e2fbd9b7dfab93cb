using OrbitSiege.Scenes;

namespace OrbitSiege.Testing;

/// <summary>The whole game with no window, started as the desktop starts it.</summary>
public sealed partial class TestGame : TestRun
{
    /// <summary>Makes the game without launching it, so that a test can prepare its folder and calendar first.</summary>
    /// <param name="configure">Changes the game's own options: another seed, scene, service or content folder.</param>
    public TestGame(Func<RunOptions, RunOptions>? configure = null)
        : base(options => (configure ?? (same => same))(GameSetup.Configure(options))) { }

    public ReactivePlayerData Player => PlayerDataController.PlayerData;

    public SceneEnum Scene => SceneSwicher.CurrentSceneEnum;

    /// <summary>
    /// Launches the game for a player who has been through the tutorial, unless the folder has a save already, and plays
    /// through the intro. A new player, whom the game sends straight into the first battle, is
    /// <c>new TestGame().Launch()</c>.
    /// </summary>
    public static TestGame Start(Func<RunOptions, RunOptions>? configure = null)
    {
        var game = new TestGame(configure);
        if (!File.Exists(game.DataFolder[ReactivePlayerData.FileName]))
            Save.Empty.WriteTo(game.DataFolder.Path);
        return game.Launch();
    }

    /// <summary>The same for a player who has played before.</summary>
    public static TestGame Start(Save save, Func<RunOptions, RunOptions>? configure = null)
    {
        var game = new TestGame(configure);
        save.WriteTo(game.DataFolder.Path);
        return game.Launch(save.IsDailyGiftDue);
    }

    /// <summary>Plays through the intro, until the first content scene has taken its place.</summary>
    /// <param name="isDailyGiftDue">Otherwise today's gift counts as taken, so that its popup does not cover the menu.</param>
    public TestGame Launch(bool isDailyGiftDue = false)
    {
        GameSetup.Launch();
        Until(() => Run.Scenes.Current.Name != nameof(SceneEnum.IntroScene));
        if (!isDailyGiftDue)
            MarkDailyGiftTaken();
        return this;
    }

    /// <summary>Presses a watch-ad button, sits through the card, and collects.</summary>
    public void WatchVideo(string button)
    {
        Press(button);
        Until(() => IsVisible("Collect"));
        Press("Collect");
    }

    /// <summary>Leaves the daily gift as it is: on another day it is due, and opens by itself.</summary>
    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Launch(isDailyGiftDue: true);
    }

    // Marked in the running game, whose record for the day has its quests drawn.
    private static void MarkDailyGiftTaken()
    {
        PlayerDataController.PlayerDailyData.DailyGiftChecked = true;
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.DailyGift);
    }
}
