namespace OrbitSiege.Tests;

public class PreloadTests
{
    /// <summary>A battle draws ahead what it may show, and no boss that it cannot meet.</summary>
    [Theory]
    [InlineData(EnemyType.Bug, false, false)]
    [InlineData(EnemyType.MiniMonster, false, true)]
    [InlineData(EnemyType.Monster, true, false)]
    public void ABattleDrawsAheadTheArtOfTheBossesThatItsLevelBrings(EnemyType type, bool bosses, bool minibosses)
    {
        using var game = TestGame.Start(Save.Empty.WithTutorialFinished());
        var key = type switch
        {
            EnemyType.Monster => (int)BossEnum.BigBoss_lv10_easy,
            EnemyType.MiniMonster => (int)MiniMonsterEnum.SpecialBug0,
            _ => (int)BugEnum.Bug0,
        };
        game.StartQuietBattle(TestWave.Of(new EnemyKey(key, type), TestWave.Enemy(0, 5)));

        game.Draw();
        game.Seconds(1);

        // Every picture holds them, so that a host keeps what is drawn ahead and lets go of what no picture shows.
        var drawn = game.Draw().Batches.ToArray().Select(batch => batch.Texture).ToHashSet();

        Assert.Contains(Run.Sprites["enemies/wasp"].Texture, drawn);
        Assert.Contains(Run.Sprites["effects/ring"].Texture, drawn);
        Assert.Equal(bosses, drawn.Contains(Run.Sprites["bosses/hive"].Texture));
        Assert.Equal(minibosses, drawn.Contains(Run.Sprites["minibosses/scarab"].Texture));
        Assert.DoesNotContain(Run.Sprites["shop/icon"].Texture, drawn);
    }
}
