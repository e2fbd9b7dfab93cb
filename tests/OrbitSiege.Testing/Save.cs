namespace OrbitSiege.Testing;

/// <summary>
/// The files that a test's player starts with: <c>Save.WithGold(1000).WithPlane(1, level: 5)</c>. The player has plane 0
/// and what the save is given, and none of the products of a first run. They have been through the tutorial, unless the
/// save says otherwise.
/// </summary>
public sealed class Save
{
    // The members that would ask the content for their default are set, because no run exists yet.
    private readonly ReactivePlayerData _player = new()
    {
        Energy = new(),
        Spin = new(),
        LevelProgress = new(),
        TutorialFinished = AllSteps(finished: true),
    };
    private readonly Dictionary<string, object> _preferences = [];
    private ReactivePlayerDailyData? _today;

    public static Save Empty => new();

    /// <summary>Whether a game that starts from this save still has today's gift to give.</summary>
    public bool IsDailyGiftDue { get; private set; }

    public Save WithGold(int gold) => With(player => player.Gold.Value = gold);

    public Save WithGems(int gems) => With(player => player.Diamond.Value = gems);

    public Save WithMedals(int medals) => With(player => player.Medal.Value = medals);

    public Save WithSpins(int spins) => With(player => player.Spin.Value = spins);

    /// <summary>Clears the next campaign stages, one for each number of stars.</summary>
    public Save WithStars(params int[] stars) => With(player => player.LevelProgress.LevelStarList.AddRange(stars));

    public Save WithStagesCleared(int stages, int stars = 1) => WithStars([.. Enumerable.Repeat(stars, stages)]);

    public Save WithPlane(int id, int level = 0, int stars = 0) =>
        With(player => player.PlayerAirshipData.PlaneData[id] = new() { Level = level, StarUpgraded = stars });

    public Save WithDrone(int id, int level = 0, int stars = 0) =>
        With(player => player.PlayerAirshipData.SupportData[id] = new() { Level = level, StarUpgraded = stars });

    public Save Flying(
        int plane,
        int drone1 = ReactivePlayerData.NoSupport,
        int drone2 = ReactivePlayerData.NoSupport
    ) =>
        With(player =>
            (player.CurrentPlane.Value, player.CurrentSupport1.Value, player.CurrentSupport2.Value) = (
                plane,
                drone1,
                drone2
            )
        );

    public Save WithTutorialFinished() =>
        With(player => Array.ForEach(Enum.GetValues<TutorialAction>(), step => player.TutorialFinished[step] = true));

    /// <summary>Has the player not yet finished these steps of the tutorial, or any when none are named.</summary>
    public Save WithTutorialUnfinished(params TutorialAction[] steps) =>
        With(player =>
        {
            foreach (var step in steps is [] ? Enum.GetValues<TutorialAction>() : steps)
                player.TutorialFinished[step] = false;
        });

    public Save WithDailyGiftDue()
    {
        IsDailyGiftDue = true;
        return this;
    }

    /// <summary>For whatever has no method of its own.</summary>
    public Save With(Action<ReactivePlayerData> change)
    {
        change(_player);
        return this;
    }

    /// <summary>Adds a record for the day, in which no random quests have been drawn.</summary>
    public Save WithToday(Action<ReactivePlayerDailyData> change)
    {
        change(_today ??= new());
        return this;
    }

    public Save WithPreference(string key, object value)
    {
        _preferences[key] = value;
        return this;
    }

    private static BooleanSeriableDictionary AllSteps(bool finished)
    {
        var steps = new BooleanSeriableDictionary();
        Array.ForEach(Enum.GetValues<TutorialAction>(), step => steps[step] = finished);
        return steps;
    }

    /// <param name="today">The date of the daily record; by default, that on which a test's calendar starts.</param>
    public void WriteTo(string directory, DateTime? today = null)
    {
        Write(ReactivePlayerData.FileName, _player);
        if (_today is not null)
        {
            Write(ReactivePlayerDailyData.FileName, _today);
            WithPreference(
                nameof(PlayerDataController.LastEpochDate),
                HarloExtensions.GetEpochDate(today ?? new TestCalendar().Now)
            );
        }
        if (_preferences.Count > 0)
            Write(Preferences.FileName, _preferences);

        void Write<T>(string name, T record) => File.WriteAllText(Path.Combine(directory, name), Json.Write(record));
    }
}

/// <summary>Lets a chain begin without <see cref="Save.Empty"/>.</summary>
public static class SaveBeginnings
{
    extension(Save)
    {
        public static Save WithGold(int gold) => Save.Empty.WithGold(gold);

        public static Save WithGems(int gems) => Save.Empty.WithGems(gems);

        public static Save WithStars(params int[] stars) => Save.Empty.WithStars(stars);

        public static Save WithStagesCleared(int stages, int stars = 1) => Save.Empty.WithStagesCleared(stages, stars);

        public static Save WithPlane(int id, int level = 0, int stars = 0) => Save.Empty.WithPlane(id, level, stars);

        public static Save WithTutorialFinished() => Save.Empty.WithTutorialFinished();

        public static Save WithTutorialUnfinished(params TutorialAction[] steps) =>
            Save.Empty.WithTutorialUnfinished(steps);

        public static Save With(Action<ReactivePlayerData> change) => Save.Empty.With(change);
    }
}
