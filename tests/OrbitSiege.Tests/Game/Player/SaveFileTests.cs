/*
 * Checks the saved files of the player, daily, weekly and preference records: their exact text,
 * recovery from damage, mending of bad values and retry after a failed write. A typical test
 * writes a save into the run's data folder, reads PlayerData, which loads it, calls CheckSave to
 * write the records out, and uses Restart to begin a new session on the same folder. Files must be
 * in place before the first read of PlayerData in a session. The test framework builds a new
 * instance for each case, so _run and its folder are never shared between cases.
 */
using System.Globalization;
using static OrbitSiege.PlayerDataController;

namespace OrbitSiege.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string Name = "PlayerData.json";

    // Every member differs from its default. Plane 77 and drone 66 are unknown to the content.
    private static readonly string Veteran = """
        {"Energy":{"value":7},"Gold":{"value":2147483647},"Diamond":{"value":31},"Medal":{"value":4},"Spin":{"value":5},
        "CurrentPlane":{"value":1},"CurrentSupport1":{"value":0},"CurrentSupport2":{"value":1},"StarHuntLevel":{"value":2},
        "MusicEnable":{"value":false},"SoundEnable":{"value":false},
        "LevelProgress":{"LevelStarList":[3,2,1]},"LevelProgressBoss":{"LevelStarList":[1]},
        "PlayerAirshipData":{
        "PlaneData":{"Keys":[0,77],"Items":[{"Level":3,"StarUpgraded":1},{"Level":9,"StarUpgraded":2}]},
        "SupportData":{"Keys":[66],"Items":[{"Level":4,"StarUpgraded":0}]}},
        "PlayerInventory":{"FragmentOfPlane":{"DefaultValue":0,"Keys":[3,1],"Items":[5,6]},
        "FragmentOfSupport":{"DefaultValue":0,"Keys":[2],"Items":[8]},"BoxInventory":{"DefaultValue":0,"Keys":[1],"Items":[9]},
        "SpecialPlaneFragment":11,"SpecialSupportFragment":12},
        "GiveAwayChecker":{"DefaultValue":false,"Keys":[2],"Items":[true]},
        "AchievementData":{"DefaultValue":0,"Keys":[1,11,13,12,14],"Items":[900,2,14,1,5]},
        "AchievementChecker":{"DefaultValue":0,"Keys":[1],"Items":[2]},
        "ShopPriceStockLifeTime":{"DefaultValue":0,"Keys":[91],"Items":[1]},
        "GalaxyBoxes":{"DefaultValue":0,"Keys":[4],"Items":[2]},"SpaceBoxes":{"DefaultValue":0,"Keys":[0],"Items":[3]},
        "AdsUnlockPlane":{"DefaultValue":0,"Keys":[1],"Items":[6]},"AdsUnlockSupport":{"DefaultValue":0,"Keys":[1],"Items":[7]},
        "DailyGiftChecker":{"value":12},
        "EventData":[{"EpochDate":22000,"EventEnum":1,"Claimed":true,"ShopKeyPriceStocks":[{"Key":91,"Quantity":2}]}],
        "AdsRewardCounter":{"DefaultValue":0,"Keys":[6],"Items":[1]},"AdsRewardTaken":{"DefaultValue":0,"Keys":[6],"Items":[2]},
        "AdsTimeTick":{"DefaultValue":0,"Keys":[6,7],"Items":[640406736000000001,9223372036854775807]},
        "Subscriptions":{"DefaultValue":0,"Keys":[0],"Items":[22060]},
        "BestEndlessWave":17,"FreeEnergyTimeTick":1905000000.1234567,"EpochDate":22049,"IsEnergyFull":false,
        "TutorialFinished":{"DefaultValue":false,"Keys":[1,2],"Items":[true,false]}}
        """.ReplaceLineEndings("");

    private readonly TestRun _run = new();

    /// <summary>
    /// Each entry breaks the file in a different way: cut short, empty, NUL characters, a JSON
    /// null, an array for an object, text for a number, a number too large for 32 bits (4294967296
    /// is 2 to the 32nd, which would wrap to 0), and a surplus brace after a complete record. The
    /// last one fails only if the reader checks for text after the end.
    /// </summary>
    public static TheoryData<string> Damage =>
        [
            Veteran[..500],
            "",
            "\0\0\0\0",
            "null",
            "[]",
            """{"Gold":{"value":"many"}}""",
            """{"Gold":{"value":4294967296}}""",
            Veteran + "}",
        ];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ANewPlayersFilesHaveTheirExactForm()
    {
        var settings = DatabaseLoader.DriftlightSettings;
        (settings.StartEnergy, settings.MaxEnergy, settings.StartSpin) = (100, 105, 2);
        // The granted 5 Energy is added to the starting 100, which gives the 105 in the file. That
        // equals MaxEnergy, so IsEnergyFull is true.
        DatabaseLoader.InitData.Data = [new(Quantity.Gold, 500), new(Quantity.Energy, 5)];
        // With no random quests drawn, RandomQuestIds is empty and the daily file has one fixed
        // text.
        DatabaseLoader.QuestDatabase.RandomDailyQuestTake = 0;

        CheckSave();

        // FreeEnergyTimeTick is in seconds and EpochDate in days: 22049 * 86400 + 43200 =
        // 1905076800, which is noon of that day on the run's calendar.
        AssertFile(
            Name,
            """
            {"Energy":{"value":105},"Gold":{"value":500},"Diamond":{"value":0},"Medal":{"value":0},"Spin":{"value":2},
            "CurrentPlane":{"value":0},"CurrentSupport1":{"value":-1},"CurrentSupport2":{"value":-1},"StarHuntLevel":{"value":0},
            "MusicEnable":{"value":true},"SoundEnable":{"value":true},
            "LevelProgress":{"LevelStarList":[]},"LevelProgressBoss":{"LevelStarList":[]},
            "PlayerAirshipData":{"PlaneData":{"Keys":[0],"Items":[{"Level":0,"StarUpgraded":0}]},"SupportData":{"Keys":[],"Items":[]}},
            "PlayerInventory":{"FragmentOfPlane":COUNTS,"FragmentOfSupport":COUNTS,"BoxInventory":COUNTS,
            "SpecialPlaneFragment":0,"SpecialSupportFragment":0},"GiveAwayChecker":FLAGS,
            "AchievementData":{"DefaultValue":0,"Keys":[11,13,12,14],"Items":[1,1,0,0]},"AchievementChecker":COUNTS,
            "ShopPriceStockLifeTime":COUNTS,"GalaxyBoxes":COUNTS,"SpaceBoxes":COUNTS,"AdsUnlockPlane":COUNTS,"AdsUnlockSupport":COUNTS,
            "DailyGiftChecker":{"value":0},"EventData":[],"AdsRewardCounter":COUNTS,"AdsRewardTaken":COUNTS,"AdsTimeTick":COUNTS,
            "Subscriptions":COUNTS,"BestEndlessWave":0,"FreeEnergyTimeTick":1905076800,"EpochDate":22049,"IsEnergyFull":true,
            "TutorialFinished":FLAGS}
            """
        );
        AssertFile(
            "PlayerDailyData.json",
            """
            {"DailyGiftChecked":false,"EndlessRewardToday":{"value":0},"SubscriptionChecked":FLAGS,"DailyQuestData":COUNTS,
            "DailyQuestChecker":FLAGS,"ShopPriceStock":COUNTS,"Challenges":FLAGS,"AdsRewardCounter":COUNTS,"AdsRewardTaken":COUNTS,
            "AdsTimeTick":COUNTS,"RandomQuestIds":[],"VisitEndlessMode":false,"VisitChallengeMode":false,"VisitStarterPack":false,
            "VisitSuperSupplyPack":false,"VisitDailyGift":false,"VisitGemSaleOff":true,"OnlineGiftStep":0}
            """
        );
        AssertFile("PlayerWeeklyData.json", """{"ShopPriceStock":COUNTS,"Changed":true}""");
        Assert.Equal((22049, 20), (LastEpochDate, LastEpochWeek));
    }

    [Fact]
    public void AHandWrittenSaveIsWrittenBackWithNothingLostEvenUnderADecimalComma()
    {
        // German writes a decimal comma, so formatting FreeEnergyTimeTick with the current culture
        // would turn 1905000000.1234567 into invalid JSON. The thread's culture is put back in the
        // finally block so that it can't leak into other tests.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = _run.Calendar.Culture = new CultureInfo("de-DE");
        try
        {
            // The extra spaces show that the text is written afresh rather than copied, and the
            // older EpochDate means that the save also goes through a change of day. CheckSave
            // must bring the date to 22049 and leave the rest as it was, including the order of
            // keys, the fraction of FreeEnergyTimeTick and the unknown aircraft 77 and 66.
            File.WriteAllText(_run.DataFolder[Name], Veteran.Replace(",", ", ").Replace("22049", "21000"));
            CheckSave();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        AssertFile(Name, Veteran);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSaveIsKeptAndPlayGoesOnFromItsBackup(string damage)
    {
        Save.WithGold(1000).WriteTo(_run.DataFolder.Path);
        // Saving 1001 makes the earlier file, with 1000, the backup. Reading 1000 after the damage
        // therefore proves that the value came from the backup and not from the last save.
        PlayerData.Gold.Value++;
        CheckSave();
        // The damage is written inside Restart, between the two sessions, so the new session is
        // the one that finds it.
        _run.Restart(() => File.WriteAllText(_run.DataFolder[Name], damage));

        CheckSave();

        Assert.Equal(1000, PlayerData.Gold.Value);
        // The bad file is kept byte for byte under a new name, so that nothing the player had is
        // destroyed by the recovery.
        Assert.Equal(damage, File.ReadAllText(_run.DataFolder[Name + ".damaged-1"]));
        _run.Log.ExpectError("PlayerData.json is damaged");
    }

    [Theory]
    [InlineData(ReactivePlayerData.FileName, "{}")]
    [InlineData(ReactivePlayerData.FileName, """{"x":"AAAA"}""")]
    [InlineData(ReactivePlayerDailyData.FileName, "{}")]
    [InlineData(ReactivePlayerWeeklyData.FileName, """{"x":"AAAA"}""")]
    [InlineData(Preferences.FileName, "{}")]
    public void AFileThatParsesButIsNoneOfOursIsSetAsideAndItsBackupIsKept(string file, string foreign)
    {
        // Each of the four records gets a value that differs from its default, so whichever file
        // the case replaces, a silent fall back to defaults would show.
        PlayerData.Gold.Value = 1234;
        (PlayerDailyData.DailyGiftChecked, PlayerWeeklyData.ShopPriceStock[91]) = (true, 1);
        Run.Preferences.SetInt("Tip", 5);
        // The file is read back only after both CheckSave and a frame, so that the copy holds the
        // values just set, whichever record the case is about.
        CheckSave();
        _run.Frame();
        var backup = File.ReadAllText(_run.DataFolder[file]);
        // The good text is planted as the backup and the foreign text as the main file. The
        // foreign text is valid JSON, so a parser alone would accept it and yield a record full of
        // defaults.
        _run.Restart(() =>
        {
            File.WriteAllText(_run.DataFolder[file + ".bak"], backup);
            File.WriteAllText(_run.DataFolder[file], foreign);
        });

        Assert.Equal(
            (1234, true, 1, 5),
            (
                PlayerData.Gold.Value,
                PlayerDailyData.DailyGiftChecked,
                PlayerWeeklyData.ShopPriceStock[91],
                Run.Preferences.GetInt("Tip")
            )
        );
        // The problems are listed in the order they arose: the main file is found damaged first,
        // then its backup is restored.
        Assert.Equal(
            [(file, StorageProblemKind.Damaged), (file, StorageProblemKind.Restored)],
            Run.Files.Problems.Select(problem => (problem.File, problem.Kind))
        );
        _run.Log.ExpectError($"{file} is damaged");

        // A save normally turns the previous main file into the backup. This second round of
        // changes checks that the first save after a recovery doesn't do so: the .bak file must
        // still hold the good text, and the foreign text must be only in the .damaged-1 file.
        PlayerData.Gold.Value++;
        (PlayerDailyData.DailyGiftChecked, PlayerWeeklyData.ShopPriceStock[91]) = (false, 2);
        Run.Preferences.SetInt("Tip", 6);
        CheckSave();
        _run.Frame();
        Assert.Equal(
            (foreign, backup),
            (File.ReadAllText(_run.DataFolder[file + ".damaged-1"]), File.ReadAllText(_run.DataFolder[file + ".bak"]))
        );
    }

    [Fact]
    public void ASaveFarLargerThanAnyOfOursIsSetAsideUnread()
    {
        Save.WithGold(1000).WriteTo(_run.DataFolder.Path);
        PlayerData.Gold.Value++;
        CheckSave();
        _run.Restart(() =>
        {
            using var junk = new StreamWriter(_run.DataFolder[Name]);
            junk.Write("{\"x\":\"");
            junk.Write(new string('A', 50 << 20));
            junk.Write("\"}");
        });
        // Any attempt to read the main file's content now fails, so the file has to be judged by
        // its size alone. This is set before PlayerData is touched, because that is when loading
        // happens.
        _run.Disk.Fails = operation => operation == $"Read {Name}";

        Assert.Equal(1000, PlayerData.Gold.Value);
        // The 50 << 20 letters take one byte each, and the JSON around them adds 6 + 2 = 8 bytes.
        // The full length shows that the file was moved aside whole.
        Assert.Equal((50L << 20) + 8, new FileInfo(_run.DataFolder[Name + ".damaged-1"]).Length);
        _run.Log.ExpectError("far larger than any save");
    }

    [Fact]
    public void BrokenContentIsNotBlamedOnTheSave()
    {
        // Declared before the run, so it is disposed after it and the content folder outlives the
        // run that points at it.
        using var noContent = new TemporaryFolder();
        using var run = new TestRun(options => options with { ContentDirectory = noContent.Path });
        File.WriteAllText(run.DataFolder[Name], """{"Gold":{"value":5}}""");

        Assert.Throws<InvalidDataException>(CheckSave);

        // The save must be the only file left: had the content error been taken for a damaged
        // save, a .damaged-1 file would stand here.
        Assert.Equal([run.DataFolder[Name]], Directory.GetFiles(run.DataFolder.Path));
    }

    [Fact]
    public void GapsNullsAndUnknownAircraftInASaveAreMended()
    {
        File.WriteAllText(
            _run.DataFolder[Name],
            """
            {"Gold":{"value":5},"Energy":null,"Diamond":{},"Subscriptions":null,"EventData":[null],"FreeEnergyTimeTick":1e999,
            "CurrentPlane":{"value":77},"CurrentSupport1":{"value":66},"CurrentSupport2":{"value":-5},
            "LevelProgress":{"LevelStarList":null},"PlayerInventory":{"FragmentOfPlane":null,"SpecialPlaneFragment":3},
            "PlayerAirshipData":{"PlaneData":{"Keys":[0,77,1],"Items":[null,{"Level":9}]}}}
            """
        );

        CheckSave();
        // Loading again from what CheckSave wrote shows that the mended record survives a round
        // trip, and is not just repaired in memory.
        _run.Restart();

        var player = PlayerData;
        Assert.Equal(
            (5, 0, DatabaseLoader.DriftlightSettings.StartEnergy),
            (player.Gold.Value, player.Diamond.Value, player.Energy.Value)
        );
        // Unknown plane 77 falls back to plane 0, while unknown or negative supports become -1,
        // meaning none is chosen.
        Assert.Equal(
            (0, -1, -1),
            (player.CurrentPlane.Value, player.CurrentSupport1.Value, player.CurrentSupport2.Value)
        );
        // The null item becomes a fresh plane and the missing StarUpgraded becomes 0. Key 1 has no
        // item to match it and is dropped, but plane 77 stays in the record although it can't be
        // selected.
        Assert.Equal(
            """{"Keys":[0,77],"Items":[{"Level":0,"StarUpgraded":0},{"Level":9,"StarUpgraded":0}]}""",
            Json.Write(player.PlayerAirshipData.PlaneData)
        );
        // Index -1 reads SpecialPlaneFragment, which is how the 3 from the save appears here.
        Assert.Equal((0, 3), (player.PlayerInventory.GetPlaneFragment(1), player.PlayerInventory.GetPlaneFragment(-1)));
        Assert.Empty(player.EventData);
        Assert.False(IsSubscriptionOn(SubscriptionKey.DailyGem));
    }

    [Fact]
    public void NumbersOutOfRangeInASaveLeaveEveryRuleUsable()
    {
        // Setting DefaultValue reaches every key that has no entry of its own, so one assignment
        // puts a whole table out of range.
        Save.WithPlane(0, level: -3, stars: -7)
            .With(player =>
            {
                player.DailyGiftChecker.Value = player.AchievementChecker.DefaultValue = -1;
                player.Subscriptions.DefaultValue = int.MaxValue;
                player.AdsTimeTick.DefaultValue = long.MaxValue;
            })
            .WriteTo(_run.DataFolder.Path);
        var plane = SessionData.CurrentUpgrade.Value;

        // Negative levels, stars and gift days are read as 0, so they can't become negative
        // indexes further on.
        Assert.Equal((0, 0, 0), (plane.Level, plane.Star, RealDailyGiftDay));
        Assert.All(PlayerDailyData.GetCurrentAchievement(), achievement => Assert.False(achievement.Checked));
        // A day count of int.MaxValue lies beyond what DateTime can hold, so the expiry date is
        // capped instead of throwing.
        Assert.Equal(DateTime.MaxValue.Date, GetSubscriptionExpiredDate(SubscriptionKey.DailyGem));
        Assert.Equal(AdsRewardItemState.WatchAds, new AdsItem().GetState());
    }

    [Fact]
    public void TheFirstRunGrantMayUnlockAircraftAndIsGivenOnce()
    {
        Product[] grant = [new(Quantity.Gold, 500), new(Quantity.UnlockPlane, 1, 1), new(Quantity.Subscription, 1)];
        for (var start = 0; start < 2; start++)
        {
            DatabaseLoader.InitData.Data = grant;

            // The count of 2 is the starting plane plus the granted plane 1. On the second pass
            // the same grant is offered again after a restart, and the gold must stay at 500
            // rather than reach 1000.
            Assert.Equal((500, 2), (PlayerData.Gold.Value, PlayerData.AchievementData[QuestEnum.UnlockAircraft]));

            CheckSave();
            _run.Restart();
        }
    }

    [Fact]
    public void TheSavedMusicSwitchTakesEffectAsTheRecordLoads()
    {
        Save.With(player => player.MusicEnable.Value = false).WriteTo(_run.DataFolder.Path);
        var music = Run.Audio.Loop;
        music.Clip = Run.Audio.Clip("ui/click");
        music.Play();

        // Reading PlayerData loads the record, and that alone must stop the music that began
        // before it. Turning the switch on again resumes the loop without another call to Play.
        var musicSwitch = PlayerData.MusicEnable;

        Assert.False(music.IsPlaying);
        musicSwitch.Value = true;
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void AFailedWriteIsNotAnnouncedAndIsTriedAgainAtTheNextCheck()
    {
        var announced = 0;
        PlayerDataController.EventAggregator.GetEvent<PlayerDataChangedEvent>().Subscribe(_ => announced++);
        PlayerData.Medal.Value = 42;
        // The predicate is given the name of each disk operation. Failing the move strikes the
        // step that puts the new file in its place.
        _run.Disk.Fails = operation => operation == "Move PlayerData.json";

        CheckSave();
        Assert.Equal(0, announced);
        // The other records of the commit wait with it.
        Assert.Equal(4, _run.Log.ExpectError("could not be written"));

        // Medal isn't changed again, so the 42 found after the restart shows that the failed check
        // left the record marked as still to be written.
        _run.Disk.Fails = null;
        CheckSave();
        CheckSave();
        _run.Restart();
        Assert.Equal((2, 42), (announced, PlayerData.Medal.Value));
    }

    /// <summary>
    /// Compares a file with text that is wrapped for reading: line breaks are removed, and COUNTS
    /// and FLAGS stand for empty tables of numbers and of switches. The bytes are decoded by hand
    /// because File.ReadAllText would drop a byte order mark, while GetString keeps it and the
    /// comparison then fails.
    /// </summary>
    private void AssertFile(string name, string expected) =>
        Assert.Equal(
            expected
                .ReplaceLineEndings("")
                .Replace("COUNTS", """{"DefaultValue":0,"Keys":[],"Items":[]}""")
                .Replace("FLAGS", """{"DefaultValue":false,"Keys":[],"Items":[]}"""),
            System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(_run.DataFolder[name]))
        );
}
