/*
 * Stages one wave that holds each kind of enemy, shoots them one after another, and checks that a
 * hit takes the enemy out of play and starts its OnDeadEffect.
 */
namespace OrbitSiege.Tests;

public sealed class EnemyRosterTests
{
    [Fact]
    public void EveryKindOfEnemyCanBeShotDownAndBursts()
    {
        using var game = TestGame.Start();
        var kinds = Enum.GetValues<BugEnum>();
        // Rows of four, 2 apart: i = 5 gives x = 1 * 2 - 3 = -1 and y = 7 - 1 * 2 = 5.
        // DescriptorIndex i picks the kind at the same place in EnemyDescriptors.
        var wave = TestWave.Of([
            .. kinds.Select((_, i) => TestWave.Enemy(i % 4 * 2 - 3, 7 - i / 4 * 2, enemy => enemy.DescriptorIndex = i)),
        ]);
        wave.EnemyDescriptors =
        [
            .. kinds.Select(kind => new EnemyDescriptor { EnemyKey = new((int)kind, EnemyType.Bug) }),
        ];
        game.StartQuietBattle(wave);

        foreach (var enemy in game.Waves.EnemyViews)
        {
            game.Pools.RentProjectile(
                ProjectileEnum.PlayerBullet0,
                enemy.Object.Position,
                Quaternion.Identity,
                enemy.InitHp
            );
            game.Frames(2);
            Assert.True(enemy.IsUnused(), $"{enemy} was not hit");
            Assert.NotEmpty(game.Pools.EffectPools[enemy.OnDeadEffect].ActiveItems);
        }
    }
}
