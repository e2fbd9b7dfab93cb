/*
 * Rents effects and the switch item from their pools and checks what a player sees and hears,
 * above all that nothing is left over from an earlier rent. xUnit makes a new instance of the
 * class for each test, so each has a game of its own in _game, which Dispose closes. Rent goes
 * through the static pool manager and therefore needs that game to be running.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    [Fact]
    public void EveryEffectShowsUnderEnemyShotsAndThenReturns()
    {
        var keys = Enum.GetValues<EffectEnum>().Except([EffectEnum.None]);
        var playing = keys.ToDictionary(key => key, key => Rent(key, (int)ItemType.Shield));
        _game.Frames(2);

        Assert.All(playing, effect => Assert.NotEqual(0, Particles(effect.Value)));
        // The bounds are inclusive, so the + 1 and - 1 keep effects strictly between the two
        // layers. Inactive parts are checked too, as they may show later.
        Assert.All(
            playing.Values.SelectMany(effect => effect.Object.FindAllInTree<Drawable>(includeInactive: true)),
            part => Assert.InRange(part.SortingLayer, Layers.Enemies + 1, Layers.EnemyShots - 1)
        );

        _game.Seconds(3);
        Assert.All(playing, effect => Assert.Empty(_game.Pools.EffectPools[effect.Key].ActiveItems));
    }

    [Fact]
    public void AChargeEndsWithItsGunAndIsCleanWhenRentedAgain()
    {
        // The gun is turned and doubled in size, so that a charge which kept anything of its
        // parent would show it in its angle or world scale.
        var gun = _game.Add(new SceneObject("Gun") { LocalAngle = 40, LocalScale = new(2) });
        var charge = Rent(EffectEnum.ChargingEnemyBullet0);
        charge.Object.SetParent(gun);
        _game.Seconds(1);

        Assert.Same(charge, Rent(EffectEnum.ChargingEnemyBullet0));
        Assert.Equal((0, Vector3.One), (charge.Object.Angle, charge.Object.WorldScale));

        charge.Object.SetParent(gun);
        _game.Seconds(0.5);
        gun.Active = false;
        gun.Active = true;
        Assert.True(charge.IsUnused());

        Assert.Same(charge, Rent(EffectEnum.ChargingEnemyBullet0));
        Assert.Equal(0, Particles(charge));
        // The charge that was broken off had run for 0.5 seconds, and a whole one is over within
        // 1. With its old time carried over, this one would have ended by now.
        _game.Seconds(0.5);
        Assert.False(charge.IsUnused());
    }

    [Fact]
    public void APickUpNamesOnlyItsOwnItemAndKeepsTheNameOnScreen()
    {
        // Leaves the name of another item behind in the pool, to show that the next rent replaces
        // it.
        Rent(EffectEnum.ItemTextFx, (int)ItemType.Shield);
        _game.Seconds(2);

        var effect = Rent(EffectEnum.ItemTextFx, (int)ItemType.PowerUp);
        effect.Object.Position = new(4.4f, 7.8f, 0);
        _game.Seconds(0.5);

        var name = Assert.Single(effect.Object.FindAllInTree<WorldText>());
        Assert.Equal("POWER UP", name.Text);
        Assert.True(name.Object.Position is { X: < 3.5f, Y: < 8 });
    }

    [Fact]
    public void AnExplosionIsHeardOnceAtEachRent()
    {
        for (var rents = 1; rents <= 2; rents++)
        {
            Rent(EffectEnum.ExplosionEnemy1);
            _game.Seconds(1);
            // The count adds up over the loop: 1 after the first rent, 2 after the second.
            Assert.Equal(rents, Run.Audio.PlayCount(Sounds.Effects[SoundEnum.Explosion_enemy]));
        }
    }

    [Fact]
    public void TheSwitchItemShowsTheAircraftThatItBrings()
    {
        _game.StartQuietBattle(TestWave.Of(TestWave.Enemy(0, 5)));
        for (var drop = 0; drop < 10; drop++)
        {
            var item = Assert.IsType<SwitchPlaneItemView>(
                _game.Pools.RentItemView(ItemType.SwitchPlane, 1, Vector3.Zero)
            );
            var offered = DatabaseLoader.AircraftDictionary.PlaneData[item.PlaneIndex.Value];
            Assert.Equal(offered.IconSprite, item.Bindings.Object.Get<SpriteView>().Sprite);
            // Goes back each time, so that a view used before has to show the icon of its new
            // offer.
            item.Return();
        }
    }

    public void Dispose() => _game.Dispose();

    private static EffectEntityView Rent(EffectEnum key, int index = 0) =>
        Assert.IsType<EffectEntityView>(DriftlightPoolManager.Instance.RentEffect(key, Vector3.Zero, index));

    private static int Particles(EffectEntityView effect) =>
        effect.Object.FindAllInTree<ParticleEmitter>().Sum(emitter => emitter.ParticleCount);
}
