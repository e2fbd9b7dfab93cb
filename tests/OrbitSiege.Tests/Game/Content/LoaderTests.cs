/*
 * Follows content from its files through DatabaseLoader and DataLoader to the objects the game
 * uses, and shows where values in RemoteConfigController take precedence. Files are changed in a
 * ContentCopy before a TestRun is started with its Configure, and the static loaders are read only
 * after that. What has been loaded is kept, so several tests compare object identity to tell a
 * kept object from one that was read again.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class LoaderTests
{
    [Fact]
    public void AProfileFallsBackToProfileZeroAndTakesOverAtAReset()
    {
        using var content = new ContentCopy();
        content.Write(
            ContentCopy.Asset("PriceSetting", profile: 1),
            """{"DiamondPrice":77,"EvolutionRequiredPieces":[10,20]}"""
        );
        // This file exists to be ignored: InitData has been read by the time the profile changes,
        // and the reset must leave it alone.
        content.Write(ContentCopy.Asset("DriftlightInitializedData", profile: 1), "{}");
        using var run = new TestRun(content.Configure);
        var (prices, start, shop) = (DatabaseLoader.PriceSetting, DatabaseLoader.InitData, DatabaseLoader.ShopDatabase);

        // Changing the profile has no effect on PriceSetting by itself; the object already loaded
        // stays in use until Reset.
        RemoteConfigController.OverridleProfile = 1;
        Assert.Same(prices, DatabaseLoader.PriceSetting);
        DatabaseLoader.Reset();

        Assert.Equal(77, DatabaseLoader.PriceSetting.DiamondPrice);
        Assert.Same(start, DatabaseLoader.InitData);
        // Profile 1 has no shop file. The reset therefore leads to a new object, but one read from
        // profile 0 again, so its text equals that of the old one.
        Assert.NotSame(shop, DatabaseLoader.ShopDatabase);
        Assert.Equal(Json.Write(shop), Json.Write(DatabaseLoader.ShopDatabase));
    }

    [Fact]
    public void BrokenContentFailsWithItsFileAndPlace()
    {
        using var content = new ContentCopy();
        // Four files are broken in a single copy, yet the run starts and each load below reports
        // its own file. This holds only while a file is read when it is first asked for.
        content.Delete(ContentCopy.Asset("ShopDatabase"));
        content.Set(ContentCopy.Asset("AircraftDictionary"), "SupportData[1].Prefab", "\"nothing\"");
        content.Set("Waves0/0", "Waves[3].SerialWaveEnemies[1].A[1]", "40");
        content.Set(ContentCopy.Asset("QuestDatabase"), "DailyGifts", "[]");
        using var run = new TestRun(content.Configure);

        // A dot in the pattern does not match a line break, so the file and the reason must stand
        // on one line of the message.
        Assert.Matches(@"Profile0/Database/ShopDatabase\.json.*missing", Refusal(() => DatabaseLoader.ShopDatabase));
        Assert.Matches(
            @"AircraftDictionary\.json.*SupportData\[1]\.Prefab.*nothing",
            Refusal(() => DatabaseLoader.AircraftDictionary)
        );
        Assert.Matches(@"Waves0/0\.json.*Waves\[3].*descriptor 40", Refusal(() => DataLoader.GetWave(0, 0)));
        Assert.Matches(
            @"QuestDatabase\.json: at \$\.DailyGifts: It has 0 entries, and needs 30",
            Refusal(() => DatabaseLoader.QuestDatabase)
        );

        // Assert.Throws takes the exact type only; an exception derived from InvalidDataException
        // would fail the test.
        static string Refusal(Func<object> load) => Assert.Throws<InvalidDataException>(load).Message;
    }

    [Fact]
    public void WavesAreReadAFileAtATime()
    {
        using var content = new ContentCopy();
        // A total of 103 allows waves 0 to 102, one more than the file below provides, to tell a
        // wave missing from its file from a number out of range.
        content.Set("level_collection", "TotalWaves[2]", "103");
        // The first entry of this file is wave 100 and the second is wave 101, so their matrix
        // indexes are 5 and 6.
        content.Write("Waves2/2", """{"Waves":[{"MatrixIndex":5},{"MatrixIndex":6}]}""");
        using var run = new TestRun(content.Configure);

        var wave = DataLoader.GetWave(101, 2);
        // Wave 100 has not been asked for yet. That it can still be had after the deletion proves
        // that asking for wave 101 kept the whole file.
        content.Delete("Waves2/2");

        Assert.Equal((5, 6), (DataLoader.GetWave(100, 2).MatrixIndex, wave.MatrixIndex));
        Assert.Same(wave, DataLoader.GetWave(101, 2));
        // Wave 102 lies within the total but its file has no third entry, which is a fault of the
        // content; wave 103 lies beyond the total, which is a fault of the caller.
        Assert.Throws<InvalidDataException>(() => DataLoader.GetWave(102, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => DataLoader.GetWave(103, 2));
    }

    [Fact]
    public void RemoteValuesStandInForTheContentAndLeaveItUnchanged()
    {
        using var run = new TestRun(GameSetup.Configure);
        RemoteConfigController.RemoteGameSettings.tutorial_enable = false;
        // Clearing the remote list would also empty the content's list if the two were one object,
        // which the check for NotEmpty below would notice.
        RemoteConfigController.RemoteGameSettings.effect_timers.Clear();
        RemoteConfigController.RemoteGamePlaySetting = new RemoteGamePlaySettings
        {
            PlaneMoveSpeed = 3,
        }.ToGamePlaySettings();
        RemoteConfigController.RemoteShopItemCollection = new()
        {
            ShopItems = [new() { Price = { KeyItem = ShopItemKey.Gem6 } }],
        };

        Assert.Equal([TutorialAction.FinishWave0], DatabaseLoader.DriftlightTutorial.Tutorials);
        Assert.NotEmpty(DatabaseLoader.RemoteConfigDefaultSettings.effect_timers);
        Assert.Equal(3, DatabaseLoader.GamePlaySettings.PlaneMoveSpeed);
        Assert.Same(DatabaseLoader.GetGamePlaySettings().WaveMatrices[0], GameManager.WaveMatrix);
        // The remote shop replaces the list of items as a whole instead of adding to it: its only
        // item is found, and Gold1 from the content is gone.
        Assert.NotNull(DatabaseLoader.ShopDatabase.GetItem(ShopItemKey.Gem6));
        Assert.Null(DatabaseLoader.ShopDatabase.GetItem(ShopItemKey.Gold1));
    }

    [Fact]
    public void AReplacementLevelWithoutValidWavesIsReportedOnceAndPassedOver()
    {
        using var run = new TestRun(GameSetup.Configure);
        // Four candidates for stage 3: one without waves, one with a wave profile that has no such
        // wave, and two that are valid. The third must win as the first valid one, and it gives
        // wave 1 of profile 0.
        RemoteConfigController.LevelReplaceCollection = Json.Read<LevelReplaceCollection>(
            """
            {"Levels":[
              {"ReplacedStageId":3},
              {"ReplacedStageId":3,"WaveProfile":7,"WaveIds":[{"WaveId":0}]},
              {"ReplacedStageId":3,"WaveIds":[{"WaveId":1}]},
              {"ReplacedStageId":3,"WaveIds":[{"WaveId":2}]}]}
            """
        );

        Assert.Same(DataLoader.GetWave(1, 0), RemoteConfigController.GetReplaceLevel(3)?.GetWave(0));
        // The second lookup is there for the count below: the two bad candidates make two errors
        // in all, not two for each lookup.
        Assert.NotNull(RemoteConfigController.GetReplaceLevel(3));
        Assert.Null(RemoteConfigController.GetReplaceLevel(2));
        Assert.Equal(2, run.Log.ExpectError("replacement for stage 3"));
    }

    [Fact]
    public void ASavedEventFollowsTheRemoteListThatArrivesAfterIt()
    {
        using var run = new TestRun(GameSetup.Configure);
        var saved = Json.Read<EventPlayerData>("""{"EventEnum":1}""");
        Assert.Equal(EventState.NotAvailable, saved.GetState());

        var today = HarloExtensions.GetEpochDate();
        // Event 1 began six days ago and runs for 7 days, which makes today its last day. One day
        // more on the calendar is enough to expire it.
        RemoteConfigController.RemoteConfigEvent.Events.Add(RemoteConfigEvent.FromSerialized($"1,{today - 6},7"));
        // The same saved object answers differently now, so its state has to be worked out at each
        // call from the remote list and the calendar.
        Assert.Equal(EventState.Active, saved.GetState());

        run.Calendar.Now += TimeSpan.FromDays(1);
        Assert.Equal(EventState.Expired, saved.GetState());
    }
}
