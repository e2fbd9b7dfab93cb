/*
 * Checks how LevelController loads the game's content into its lists and writes them back to JSON
 * files. Each test works on its own ContentCopy, which is handed to a TestRun or an editor game,
 * so saves land in the copy. A test loads, edits the lists in place, saves, and then compares the
 * files or reads them again through DataLoader. Loading has to succeed before any save, because a
 * save without loaded content is refused. Errors that a test provokes are claimed from the log
 * with ExpectError.
 */
using System.Text.Json.Nodes;

namespace OrbitSiege.Tests;

public class LevelControllerTests
{
    [Fact]
    public void OpeningAndSavingAllTheContentChangesNoByte()
    {
        using var content = new ContentCopy();
        using var run = new TestRun(content.Configure);
        // The texts are read into memory at once, so later saves cannot alter this side of the
        // comparison.
        var before = Snapshot(content);

        Assert.True(LevelController.Load(force: false));
        Assert.Equal(DataLoader.Database.TotalWaves[0], LevelController.Waves.Count);
        Assert.NotEmpty(LevelController.Levels);
        Assert.NotEmpty(LevelController.EndlessLevels);
        Assert.All(
            [
                LevelController.SaveLevels(0),
                LevelController.SaveEndlessLevels(0),
                LevelController.SaveStages(0),
                LevelController.SaveChallenges(0),
                LevelController.SaveReplaceLevels(0),
                LevelController.SaveWaveEnemy(0),
                LevelController.SaveAction(0),
                LevelController.SaveWave(0, ping: true),
            ],
            Assert.True
        );

        // Passing the earlier keys reads the same resources again, so files that saving adds
        // beside them do not count as a difference.
        Assert.Equal(before, Snapshot(content, before.Keys));
    }

    [Fact]
    public void AnEditedWaveChangesOnlyItsFileAndTheGamePlaysIt()
    {
        using var content = new ContentCopy();
        using var run = new TestRun(content.Configure);
        var before = Snapshot(content);
        LevelController.Load(force: false);
        var wave = LevelController.Waves[60];
        var enemies = wave.WaveEnemies.Count;

        wave.MatrixIndex = 3;
        wave.WaveEnemies[0].SpawnSpeed = 4.25f;
        wave.WaveEnemies.RemoveAt(enemies - 1);
        Assert.True(LevelController.SaveWave(60, ping: true));

        var after = Snapshot(content, before.Keys);
        // Files hold 50 waves each, so wave 60 is position 10 of file 1. Its neighbour at position
        // 11 must come through the rewrite unchanged.
        Assert.Equal(["Waves0/1"], before.Keys.Where(file => before[file] != after[file]));
        Assert.Equal(WaveText(before["Waves0/1"], 11), WaveText(after["Waves0/1"], 11));
        var played = DataLoader.GetWave(60, 0);
        Assert.Equal(
            (3, enemies - 1, 4.25f),
            (played.MatrixIndex, played.WaveEnemies.Count, played.WaveEnemies[0].SpawnSpeed)
        );
    }

    [Fact]
    public void RemovedWavesTakeAFileThatNoWaveIsLeftInAway()
    {
        using var content = new ContentCopy();
        using var run = new TestRun(content.Configure);
        LevelController.Load(force: false);
        // The test relies on the content having more than 200 waves, so that file 4, which starts
        // at wave 200, exists beforehand.
        var emptied = LevelController.Waves.Count - 200;

        LevelController.Waves.RemoveRange(200, emptied);
        LevelController.Waves.RemoveAt(10);
        // Removing wave 10 moves each later wave one place down, across file borders, so saving
        // from 10 has to carry the shift through to the end. The 199 waves left fill files 0 to 2
        // and put 49 in file 3.
        Assert.True(LevelController.SaveWave(10, ping: true));

        Assert.False(File.Exists(Path.Combine(content.Path, "Waves0", "4.json")));
        Assert.Equal(199, DataLoader.Database.TotalWaves[0]);
        // The levels still name the waves that are gone, but the files and their count agree.
        Assert.DoesNotContain(
            ContentCheck.FaultsOf(content.Path),
            fault => fault.Contains("Waves0/", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void ACopiedWaveJoinsTheEndOfProfilesZeroToThreeOnly()
    {
        using var content = new ContentCopy();
        using var run = new TestRun(content.Configure);
        LevelController.Load(force: false);
        var (wave, count) = (LevelController.Waves[7], LevelController.Waves.Count);

        Assert.True(LevelController.SaveWaveToOtherProfile(wave, 0));
        Assert.True(LevelController.SaveWaveToOtherProfile(wave, 2));
        Assert.True(LevelController.SaveWaveToOtherProfile(wave, 2));
        // Profiles 4 and -1 lie just outside the range on either side. Each refusal logs one
        // error, which makes the 2 expected below.
        Assert.False(LevelController.SaveWaveToOtherProfile(wave, 4));
        Assert.False(LevelController.SaveWaveToOtherProfile(wave, -1));

        Assert.Equal(2, run.Log.ExpectError("no wave profile"));
        // Profile 0 grows by one and profile 2 by two. The copies are therefore found at index
        // count in profile 0 and, for the second one, at index 1 in profile 2.
        Assert.Equal([count + 1, 0, 2, 0], DataLoader.Database.TotalWaves);
        // Profile 0 is the one held in the editor's list, so its copy must appear there as well as
        // on disk.
        Assert.Equal(count + 1, LevelController.Waves.Count);
        Assert.Equal(Json.Write(wave), Json.Write(DataLoader.GetWave(count, 0)));
        Assert.Equal(Json.Write(wave), Json.Write(DataLoader.GetWave(1, 2)));
        Assert.False(File.Exists(Path.Combine(content.Path, "Waves4", "0.json")));
    }

    [Fact]
    public void ReplacementsGoBackToTheProfileTheyCameFrom()
    {
        using var content = new ContentCopy();
        content.Write(Replacements(1), """{"Levels":[{"ReplacedStageId":2,"WaveIds":[{"WaveId":5}]}]}""");
        using var run = new TestRun(content.Configure);
        TestingSettings.ABTestingProfile = 1;
        LevelController.Load(force: false);

        // The profile changes between loading and saving. The save must follow the profile the
        // list was loaded from, or profile 2 would receive profile 1's replacements.
        TestingSettings.ABTestingProfile = 2;
        LevelController.ReplaceLevels[0].ReplacedStageId = 3;
        Assert.True(LevelController.SaveReplaceLevels(0));

        Assert.Equal(3, Json.Read<LevelReplaceCollection>(content.Read(Replacements(1))).Levels[0].ReplacedStageId);
        Assert.False(File.Exists(Path.Combine(content.Path, Replacements(2) + ".json")));
        // A forced load reads under the current profile, and profile 2 has no replacement file, so
        // the list comes back empty.
        Assert.True(LevelController.Load(force: true));
        Assert.Empty(LevelController.ReplaceLevels);
    }

    [Fact]
    public void AFailedSaveIsReportedAndLeavesTheFileWhole()
    {
        using var content = new ContentCopy();
        using var run = new TestRun(content.Configure);
        var before = content.Read(DataLoader.LevelResource);

        // Nothing is loaded yet, so saving now would write empty lists over good content. The save
        // has to refuse.
        Assert.False(LevelController.SaveLevels(0));
        run.Log.ExpectError("level_collection.json was not saved: the editor's content has not been loaded");

        LevelController.Load(force: false);
        LevelController.Levels[0].HpIncreaseScale = 9;
        // The failure is placed at the move that puts the new text in position, the last point at
        // which the old file can still be whole.
        run.Disk.Fails = operation => operation.StartsWith("Move level_collection", StringComparison.Ordinal);
        Assert.False(LevelController.SaveLevels(0));
        run.Log.ExpectError("level_collection.json was not saved: The disk refused");
        Assert.Equal(before, content.Read(DataLoader.LevelResource));

        run.Disk.Fails = null;
        Assert.True(LevelController.SaveLevels(0));
        // The save that succeeds keeps the previous text in a .bak file beside the new one.
        Assert.Equal(before, File.ReadAllText(Path.Combine(content.Path, "level_collection.json.bak")));
        Assert.Equal(
            9,
            Json.Read<DriftlightLevelDatabase>(content.Read(DataLoader.LevelResource)).Levels[0].HpIncreaseScale
        );
    }

    /// <summary>
    /// The cases cover broken syntax, a short file, a null entry and a wrong type. Having fewer
    /// than 50 waves is a fault when another file follows, because a wave's number is worked out
    /// from full files before it.
    /// </summary>
    [Theory]
    [InlineData("Waves0/2", "{ \"Waves\": [", "Waves0/2.json: line")]
    [InlineData("Waves0/1", "{ \"Waves\": [] }", "Waves0/1.json: it holds fewer than 50 waves, and a file follows")]
    [InlineData("level_collection", "{ \"Levels\": [null] }", "level_collection.json: at $.Levels[0]: It is null")]
    [InlineData("editor/actions", "{ \"Actions\": 3 }", "editor/actions.json: line 1")]
    public void ADamagedFileIsReportedAndChangesNoList(string resource, string damage, string report)
    {
        using var content = new ContentCopy();
        using var run = new TestRun(content.Configure);
        Assert.True(LevelController.Load(force: false));
        // ToList takes copies. Comparing the controller's lists with themselves would pass even if
        // the failed load had emptied them.
        var (waves, levels) = (LevelController.Waves.ToList(), LevelController.Levels.ToList());
        content.Write(resource, damage);

        Assert.False(LevelController.Load(force: true));

        run.Log.ExpectError(report);
        Assert.Equal(waves, LevelController.Waves);
        Assert.Equal(levels, LevelController.Levels);
    }

    [Fact]
    public void TheEditorNamesAFileThatCouldNotBeReadOnItsStatusLine()
    {
        using var content = new ContentCopy();
        // The damage is done before the game starts, so that the editor meets it while opening.
        content.Write("editor/actions", "{ \"Actions\": 3 }");
        using var game = TestGame.Editor(content);

        Assert.Contains("editor/actions.json", game.Find("StatusLine").Get<Label>().Text);
        game.Log.ExpectError("editor/actions.json");
    }

    [Fact]
    public void NothingIsSavedOverFilesThatCouldNotBeRead()
    {
        using var content = new ContentCopy();
        content.Write("Waves0/3", "{ broken");
        using var run = new TestRun(content.Configure);

        Assert.False(LevelController.Load(force: false));
        Assert.False(LevelController.SaveWave(0, ping: false));
        // The level file is undamaged, yet its save is refused too: one unreadable file leaves the
        // whole content counted as not loaded.
        Assert.False(LevelController.SaveLevels(0));

        run.Log.ExpectError("Waves0/3.json");
        Assert.Equal(2, run.Log.ExpectError("has not been loaded"));
        Assert.Empty(LevelController.Waves);
        Assert.Equal("{ broken", content.Read("Waves0/3"));
    }

    /// <summary>
    /// The resource name has no extension, as ContentCopy's Read and Write take it. Callers that
    /// look at the disk add .json themselves.
    /// </summary>
    private static string Replacements(int profile) =>
        $"{DatabaseLoader.ModuleFolder}/Profile{profile}/{RemoteConfigKey.level_replace_collection}";

    /// <summary>
    /// Parsing and writing the node again drops the file's layout, so the comparison is of the
    /// wave's values and their order.
    /// </summary>
    private static string WaveText(string file, int position) =>
        JsonNode.Parse(file)!["Waves"]![position]!.ToJsonString();

    /// <summary>The text of every content file, by resource.</summary>
    private static Dictionary<string, string> Snapshot(ContentCopy content, IEnumerable<string>? resources = null) =>
        (
            resources
            ?? Directory
                .EnumerateFiles(content.Path, "*.json", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(content.Path, file)[..^".json".Length])
        ).ToDictionary(resource => resource, content.Read);
}
