namespace OrbitSiege.Benchmarks;

/// <summary>
/// One craft flown through one situation in the real battle, unharmed, and the damage that it deals per second, as the
/// hit points that the counted enemies lose: a blow beyond an enemy's last hit point is wasted, as in play.
/// </summary>
/// <param name="Level">In the hangar, unstarred.</param>
/// <param name="PowerUp">The power-up level of the battle, which only an aircraft's guns follow.</param>
/// <param name="BaseHp">The hit points from which every enemy's derive, as a stage's would.</param>
internal sealed record Sortie(Craft Craft, int Level, int PowerUp, Situation Situation, int BaseHp)
{
    /// <summary>On average over the phases of the situation's sweep.</summary>
    public double Fly() => Situation.Phases.Average(Fly);

    private double Fly(float phase)
    {
        var save = Save.Empty.WithTutorialFinished();
        save = Craft.IsDrone
            ? save.WithDrone(Craft.Id, Level).Flying(0, Craft.Id)
            : save.WithPlane(Craft.Id, Level).Flying(Craft.Id);
        using var game = TestGame.Start(save);
        var settings = RemoteConfigController.RemoteGameSettings;
        // What the rest of the hangar adds is the collection's, and not the craft's.
        (settings.aircraft_unlock_bonus_power, settings.aircraft_level_up_bonus_power) = (0, 0);
        settings.enemy_start_hp = (int)(BaseHp * Situation.Toughness);
        ColliderHit.PlaneVunerable = true;

        var wave = Situation.Wave();
        game.StartBattle(wave);
        var enemies = game.Waves.EnemyViews.ToList();
        // A power-up, a rocket or a lent aircraft that a death drops would measure the item and not the craft.
        enemies.ForEach(enemy => enemy.OnDeadItems.Clear());
        game.Until(() => game.Aircraft.PlaneIsActive);
        foreach (var enemy in enemies)
            enemy.Object.LocalScale = new(Situation.Size, Situation.Size, 1);
        var counted = enemies.Where(enemy => Situation.Counts(KindOf(enemy, wave))).ToList();
        Arm(game);

        var seconds = 0.0;
        var whole = counted.Sum(enemy => (double)enemy.InitHp);
        while (seconds < Situation.Seconds && game.Waves.IsInGame)
        {
            game.Aircraft.Object.Position = Situation.AircraftAt(seconds, phase).WithZ();
            game.Frame();
            seconds += Clock.FixedStep;
            if (Situation.UntilCleared && Damage(counted) >= Situation.Cleared * whole)
                break;
        }
        return Damage(counted) / (Situation.UntilCleared ? seconds : Situation.Seconds);
    }

    private static double Damage(List<BaseEnemyEntityView> enemies) =>
        enemies.Sum(enemy => (double)enemy.InitHp - Math.Max(enemy.CurrentHp.Value, 0));

    /// <summary>A drone is measured alone, so the aircraft that carries it holds its fire.</summary>
    private void Arm(TestGame game)
    {
        var aircraft = game.Aircraft.PlayerView!;
        if (Craft.IsDrone)
        {
            aircraft.StopFiring();
            game.Pools.ReturnProjectiles(shot => !shot.IsEnemy);
            return;
        }
        game.Battle.CurrentPowerUp.Value = PowerUp;
        aircraft.FireNormal();
    }

    private static BugEnum KindOf(BaseEnemyEntityView enemy, DriftlightWave wave) =>
        (BugEnum)wave.EnemyDescriptors[enemy.WaveEnemy.DescriptorIndex].EnemyKey.Key;
}
