using static OrbitSiege.Testing.TestWave;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// A battle at its busiest, in the real game: a formation of six kinds of enemy that sway and fire rings and fans at
/// the first aircraft, at full power with two drones, while a pilot steers it under them. Reinforcements fly in all
/// the time, and for each the oldest enemy is struck down, so the field keeps its number while enemies burst.
/// </summary>
internal sealed class Barrage : IDisposable
{
    /// <summary>On the field at once.</summary>
    public const int Enemies = 150;

    /// <summary>Of the enemies that fire each weapon every quarter of a second, at a scale of 1.</summary>
    private const int Gunners = 10;

    private const int Columns = 15;
    private const float Spacing = 0.6f;
    private const float Bottom = 1.2f;

    /// <summary>Enough for a whole measurement.</summary>
    private const int ReinforcementsPerEnemy = 1;
    private const int ReinforcementsPerGroup = 2;
    private const float ReinforcementDelay = 0.5f;

    /// <summary>Hit points that outlast the measurement, so that only the striker decides who dies.</summary>
    private const int Hardiness = 100_000_000;

    private static readonly BugEnum[] Kinds =
    [
        BugEnum.Bug0,
        BugEnum.Bug1,
        BugEnum.Bug2,
        BugEnum.Bug3,
        BugEnum.Bug4,
        BugEnum.Bug5,
    ];

    /// <param name="scale">How many times the usual volleys the enemies fire.</param>
    public Barrage(int scale)
    {
        Game = TestGame.Start(
            Save.Empty.WithTutorialFinished().WithDrone(0).WithDrone(1).Flying(0, 0, 1),
            BattleSuite.AsOnTheDesktop
        );
        RemoteConfigController.RemoteGameSettings.enemy_start_hp = Hardiness;
        ColliderHit.PlaneVunerable = true;
        Game.StartBattle(Wave(scale));
        PlayerRoot.WeaponLevel.Value = PlayerDataController.PlayerData.MaxPowerUp();
        Game.Aircraft.PowerUp();
        Game.Spawn(new Striker(Enemies));
    }

    public TestGame Game { get; }

    /// <summary>To act after each frame.</summary>
    public Pilot Pilot { get; } = new();

    public void Dispose() => Game.Dispose();

    private static DriftlightWave Wave(int scale)
    {
        var formation = Enumerable.Range(0, Enemies).Select(Place).ToList();
        var reinforcements = Enumerable
            .Range(0, ReinforcementsPerEnemy * Enemies)
            .Select(index =>
                Enemy(
                    formation[index % Enemies].X,
                    formation[index % Enemies].Y,
                    enemy =>
                    {
                        enemy.GroupIndex = 1 + index / ReinforcementsPerGroup;
                        enemy.SpawnWayPoints = [Cell(0, 3)];
                    }
                )
            );
        var wave = Of([.. formation.Select(place => Enemy(place.X, place.Y)), .. reinforcements]);
        wave.EnemyDescriptors =
        [
            .. Kinds.Select(kind => new EnemyDescriptor { EnemyKey = new((int)kind, EnemyType.Bug) }),
        ];
        foreach (var enemy in wave.WaveEnemies)
            enemy.DescriptorIndex = enemy.Id % Kinds.Length;
        wave.Groups =
        [
            .. Enumerable
                .Range(0, 1 + wave.WaveEnemies[^1].GroupIndex)
                .Select(group => new WaveEnemyGroup
                {
                    FinishWhenAppeard = true,
                    DelayAppear = group == 0 ? 0 : ReinforcementDelay,
                }),
        ];
        List<int> everyone = [.. wave.WaveEnemies.Select(enemy => enemy.Id)];
        wave.Actions =
        [
            Volley(ActionWeaponEnum.Weapon4, everyone, Gunners * scale),
            Volley(ActionWeaponEnum.Weapon3, everyone, Gunners * scale),
            Sway(everyone),
        ];
        return wave;
    }

    /// <summary>Rows from the middle of the screen up.</summary>
    private static (float X, float Y) Place(int index) =>
        ((index % Columns - (Columns - 1) / 2f) * Spacing, Bottom + index / Columns * Spacing);

    /// <summary>So many enemies at random fire the weapon, every quarter of a second.</summary>
    private static DriftlightWaveAction Volley(ActionWeaponEnum weapon, List<int> enemies, int amount)
    {
        var action = new DriftlightWaveAction { ActionType = WaveActionType.FireUseWeapon, AffectedEnemies = enemies };
        action.RenewByActionType();
        (action.IntWeaponEnum, action.IntAmount, action.IntRandomRangeInt) = (weapon, amount, 0);
        (action.FloatDelay, action.FloatDelayEachRound, action.FloatNoise) = (0.25f, 0, 0.2f);
        return action;
    }

    private static DriftlightWaveAction Sway(List<int> enemies)
    {
        var action = new DriftlightWaveAction { ActionType = WaveActionType.MoveAround, AffectedEnemies = enemies };
        action.RenewByActionType();
        (action.FloatValue, action.FloatSpeed) = (0.6f, 0.5f);
        return action;
    }

    /// <summary>
    /// Strikes down the oldest enemy on the field while there are more than so many. Enemies appear in the order of the
    /// wave and only it strikes them down, so those on the field lie between two marks that only move on.
    /// </summary>
    private sealed class Striker(int enemies) : Component
    {
        private int _oldest;
        private int _shown;

        protected override void OnFrame()
        {
            var wave = StaticGameConfigs.WaveController.EnemyViews;
            while (_shown < wave.Count && wave[_shown].Display)
                _shown++;
            if (_shown - _oldest <= enemies)
                return;
            var oldest = wave[_oldest++];
            oldest.GetHit(oldest.CurrentHp.Value);
        }
    }
}
