namespace OrbitSiege.Tests;

/// <summary>A quiet battle, with a plain shot under a key of its own for the weapons that a test makes.</summary>
internal static class FiringRange
{
    public const ProjectileEnum Key = ProjectileEnum.Generic;

    /// <param name="targets">With none, one enemy stands out of the way to keep the wave alive.</param>
    public static TestGame Open(params (float X, float Y)[] targets)
    {
        var game = TestGame.Start();
        game.StartQuietBattle(
            TestWave.Of([.. targets.DefaultIfEmpty((X: 4, Y: 7)).Select(place => TestWave.Enemy(place.X, place.Y))])
        );
        game.Load();
        return game;
    }

    public static void Load(this TestGame game, bool isEnemy = false, bool isThrough = false) =>
        game.Pools.ProjectilePools[Key] = new(
            new Template<ProjectileView>(() =>
                new(
                    "Shot",
                    new SceneObject("Picture").As(out var picture),
                    new CircleCollider(0.1f),
                    new Body().As(out var body),
                    new ProjectileView
                    {
                        RotateTransform = picture,
                        Body2D = body,
                        IsEnemy = isEnemy,
                        IsThrough = isThrough,
                    }
                )
                {
                    Layer = isEnemy ? BattleLayers.EnemyShots : BattleLayers.PlayerShots,
                }
            ),
            game.Pools.Object
        );

    /// <summary>Puts a weapon of damage 1 at the origin, facing up.</summary>
    public static WeaponView Mount(this TestGame game, WeaponView weapon)
    {
        game.Spawn(weapon);
        weapon.SetUp(null, 1);
        return weapon;
    }

    public static WeaponComponentData_Regular Shot(float speed = 0) => new() { Key = Key, Speed = speed };
}
