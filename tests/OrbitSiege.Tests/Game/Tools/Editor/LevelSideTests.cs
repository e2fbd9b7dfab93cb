/*
 * Exercises the editor's level, stage and challenge lists through their bars and checks what ends
 * up in the static LevelController lists and in the stored database. xUnit builds a new instance
 * for each test, so the constructor first opens the bench, then refills those shared lists, hands
 * them to the three adders and runs a frame before the test starts. The lists name one another by
 * position, so a delete must either be refused or be followed by renumbering. Ids and indexes
 * count from 0, while the labels and messages count from 1.
 */
namespace OrbitSiege.Tests;

public sealed class LevelSideTests : IDisposable
{
    private readonly EditorBench _bench = EditorBench.Open();

    public LevelSideTests()
    {
        // WaveProfile serves as a tag here: it equals the level's starting position, so after a
        // delete the remaining values tell which level went.
        Fill(LevelController.Levels, [.. Enumerable.Range(0, 4).Select(i => new DriftlightLevel { WaveProfile = i })]);
        // Levels 1 and 3 are played by stages and level 2 by the challenge, which leaves level 0
        // as the one that may be deleted.
        Fill(LevelController.Stages, [Stage(1), Stage(3)]);
        Fill(LevelController.Challenges, [Stage(2)]);
        _bench.Root.LevelAdder!.SetList(LevelController.Levels, 0, "Level", editOnly: false);
        _bench.Root.StageAdder!.SetList(LevelController.Stages, 0, "Stage", editOnly: false);
        _bench.Root.ChallengeAdder!.SetList(LevelController.Challenges, 0, "Challenges", editOnly: false);
        _bench.Game.Frame();
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ALevelThatAStagePlaysIsKeptAndThoseAfterADeletedOneAreRenumbered()
    {
        var levels = _bench.Root.LevelAdder!;
        // Level 1 is played by stage 0, which the message gives as level 2 and stage 1.
        levels.Index = 1;
        _bench.Game.Press("LevelsBar/Row/Delete");
        Assert.Equal(4, LevelController.Levels.Count);
        Assert.Equal("Level 2 is played by stage 1: not deleted", levels.Controls.LabelStatus?.Text);

        levels.Index = 0;
        _bench.Game.Press("LevelsBar/Row/Delete");
        Assert.Equal([1, 2, 3], LevelController.Levels.Select(level => level.WaveProfile));
        // With level 0 gone, every later id drops by one: the stages go from 1 and 3 to 0 and 2,
        // the challenge from 2 to 1.
        Assert.Equal([0, 2], LevelController.Stages.Select(stage => stage.LevelIds[0].LevelId));
        Assert.Equal(1, LevelController.Challenges[0].LevelIds[0].LevelId);
        // The open stage form must follow the renumbering too: its level id is now 0, shown as
        // "1". A form left with the old id would write it back on the next save.
        Assert.Equal(
            "1",
            _bench.Widget<MyListStageLevel>("LevelIds", _bench.Root.StageDescriptorEditor).ListInput[0].TxtId.Text
        );

        // The file holds the removal and the renumbering together.
        var stored = Run.Resources.Read<DriftlightLevelDatabase>(DataLoader.LevelResource);
        Assert.Equal([1, 2, 3], stored.Levels.Select(level => level.WaveProfile));
        Assert.Equal([0, 2], stored.Stages.Select(stage => stage.LevelIds[0].LevelId));
    }

    [Fact]
    public void AStageThatAReplacementOrThePlayersStarsNameIsKeptAndLaterReplacementsAreRenumbered()
    {
        Fill(LevelController.Stages, [Stage(0), Stage(1), Stage(2), Stage(3)]);
        Fill(LevelController.ReplaceLevels, [new() { ReplacedStageId = 1 }, new() { ReplacedStageId = 3 }]);
        // The star list is read by position: its single entry belongs to stage 0, and the 3 is the
        // value stored there, not a stage id.
        Fill(PlayerDataController.PlayerData.LevelProgress.LevelStarList, [3]);
        var stages = _bench.Root.StageAdder!;
        stages.SetList(LevelController.Stages, 0, "Stage", editOnly: false);

        foreach (var (stage, refusal) in new[] { (0, "the player's stars"), (1, "replacement 1") })
        {
            stages.Index = stage;
            _bench.Game.Press("StagesBar/Row/Delete");
            Assert.Equal($"Stage {stage + 1} is named by {refusal}: not deleted", stages.Controls.LabelStatus?.Text);
        }
        Assert.Equal(4, LevelController.Stages.Count);

        // Stage 2 is named by neither list, so it goes. The replacement of stage 1 stays as it is
        // and that of stage 3 now names stage 2.
        stages.Index = 2;
        _bench.Game.Press("StagesBar/Row/Delete");
        Assert.Equal("Deleted stage 3", stages.Controls.LabelStatus?.Text);
        Assert.Equal([0, 1, 3], LevelController.Stages.Select(stage => stage.LevelIds[0].LevelId));
        Assert.Equal([1, 2], LevelController.ReplaceLevels.Select(level => level.ReplacedStageId));

        var stored = Run.Resources.Read<DriftlightLevelDatabase>(DataLoader.LevelResource);
        Assert.Equal([0, 1, 3], stored.Stages.Select(stage => stage.LevelIds[0].LevelId));
        // Replacements are stored apart from the levels, under the current profile's folder, so
        // the delete has to write both resources.
        var replacements = Run.Resources.Read<LevelReplaceCollection>(
            $"{DatabaseLoader.ModuleFolder}/Profile{LevelController.AbTestingProfile}/{RemoteConfigKey.level_replace_collection}"
        );
        Assert.Equal([1, 2], replacements.Levels.Select(level => level.ReplacedStageId));
    }

    [Fact]
    public void AStagesAddButtonAddsTheLevelOnShowToThatStageAlone()
    {
        _bench.Root.LevelAdder!.Index = 2;
        _bench.Game.Press("Stages/Row/AddTheLevel");
        var stage = _bench.Widget<MyListStageLevel>("LevelIds", _bench.Root.StageDescriptorEditor);
        var challenge = _bench.Widget<MyListStageLevel>("LevelIds", _bench.Root.ChallengeDescriptorEditor);
        // The form works on its own list: the level is added there while the stored stage still
        // has one entry, until Save copies it over.
        Assert.Equal([1, 2], stage.ListData.Select(level => level.LevelId));
        Assert.Single(challenge.ListData);
        Assert.Single(LevelController.Stages[0].LevelIds);

        _bench.Game.Press("StagesBar/Row/Save");
        Assert.Equal([1, 2], LevelController.Stages[0].LevelIds.Select(level => level.LevelId));
    }

    [Fact]
    public void SavingAStageThatTheCampaignHasNoRewardsForSaysWhatItStillNeeds()
    {
        var stages = _bench.Root.StageAdder!;
        stages.Index = 1;
        _bench.Game.Press("StagesBar/Row/Save");
        Assert.Equal("Saved Stage 2", stages.Controls.LabelStatus?.Text);

        var known = DatabaseLoader.RewardDatabase.Data.Count;
        // Makes as many stages as there are reward entries. Position `known` is then one past the
        // end, so Save appends a stage that has no rewards yet.
        Fill(LevelController.Stages, [.. Enumerable.Range(0, known).Select(_ => Stage(1))]);
        stages.SetList(LevelController.Stages, known, "Stage", editOnly: false);
        _bench.Game.Press("StagesBar/Row/Save");
        Assert.Equal(known + 1, LevelController.Stages.Count);
        Assert.Equal(
            $"Saved Stage {known + 1}: add its rewards and star conditions",
            stages.Controls.LabelStatus?.Text
        );
    }

    [Fact]
    public void AListOfEntriesMovesAndRemovesRowsWithinItsEnds()
    {
        _bench.Show(
            new DriftlightStage { LevelIds = [new() { LevelId = 4 }, new() { LevelId = 7 }, new() { LevelId = 9 }] }
        );
        var list = _bench.Widget<MyListStageLevel>("LevelIds");
        // Moving the first row up or the last row down has nowhere to go and must leave the order
        // alone. Ids 4, 7 and 9 show as 5, 8 and 10.
        list.MoveUp(0);
        list.MoveDown(2);
        Assert.Equal(["5", "8", "10"], list.ListInput.Select(row => row.TxtId.Text));

        // Moving row 0 down turns 4, 7, 9 into 7, 4, 9; deleting row 2 then drops the 9.
        _bench.Game.Press(list.ListInput[0].ButtonDown.Object);
        _bench.Game.Press(list.ListInput[2].ButtonDelete.Object);
        Assert.Equal([7, 4], list.ListData.Select(level => level.LevelId));
        Assert.Equal(2, list.ListInput.Count(row => row.Object.Active));
    }

    private static DriftlightStage Stage(int level) => new() { LevelIds = [new() { LevelId = level }] };

    private static void Fill<T>(List<T> list, List<T> items)
    {
        // Changes the list in place, because the controller and the adders hold on to the same
        // instance. `items` must be another list, or Clear would empty it before it is copied.
        list.Clear();
        list.AddRange(items);
    }
}
