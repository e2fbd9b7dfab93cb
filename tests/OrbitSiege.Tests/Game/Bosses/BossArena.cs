using OrbitSiege.CurveKit;

namespace OrbitSiege.Tests;

/// <summary>
/// A quiet battle against one small boss or mini-boss made here: a round body with a turret, a shield, a health bar on
/// the HUD, a square spline and a gun of each kind in every phase. The boss's entrance lasts half a second, and its death
/// as long.
/// </summary>
internal sealed class BossArena : IDisposable
{
    public const BossEnum Key = BossEnum.Boss8;
    public const MiniMonsterEnum MiniKey = MiniMonsterEnum.SpecialBug9;
    public const float EntranceSeconds = 0.5f;
    public const float DeathSeconds = 0.5f;

    public BossArena()
    {
        Game = TestGame.Start();
        ColliderHit.PlaneVunerable = true;
    }

    public TestGame Game { get; }

    /// <summary>The boss's health shows on a bar over its body, and not on the HUD.</summary>
    public bool BarOver { get; init; }

    public MonsterView Boss => (MonsterView)Game.Waves.EnemyViews[0];

    public ViewPool<BaseEnemyEntityView> Pool { get; private set; } = null!;

    /// <summary>The corners of each phase's spline, as offsets from the boss's place; the first and third are main points.</summary>
    public static IReadOnlyList<(float X, float Y)> Corners { get; } = [(0, 0), (2, 0), (2, -2), (0, -2)];

    /// <summary>A phase that ends at a fraction of the full hit points.</summary>
    public static MonsterBehaviourPhaseDescriptor Phase(float endsAt, params MonsterBehaviour[] steps) =>
        new() { ConditionValue = endsAt, Behaviours = [.. steps] };

    public static MonsterBehaviour Step(MonsterBehaviourType type, Action<MonsterBehaviour>? change = null) =>
        MonsterBehaviour.Of(type, change);

    public static MonsterBehaviour Wait(float seconds) =>
        Step(MonsterBehaviourType.Delay, it => it.FloatDelay = seconds);

    /// <summary>Starts a battle of one wave with the boss at (0, 5), and plays until its entrance has ended.</summary>
    public MonsterView Fight(int hp, params MonsterBehaviourPhaseDescriptor[] phases)
    {
        Pool = Open(EnemyType.Monster, new Template<MonsterView>(() => Build(phases, isMini: false, barOver: BarOver)));
        Game.StartQuietBattle(TestWave.Of(new EnemyKey((int)Key, EnemyType.Monster), TestWave.Enemy(0, 5)));
        Game.Load(isEnemy: true);
        var boss = Boss;
        boss.SetUpData(boss.WaveEnemy, hp, boss.Group);
        Game.Until(() => !boss.IsProtected, description: "the entrance ends");
        return boss;
    }

    /// <summary>Starts a battle of one wave with a mini-boss of these steps, on its way in from (0, 2) to (0, 5).</summary>
    public MiniMonsterView FightMini(bool isImmune, params MonsterBehaviour[] steps)
    {
        Pool = Open(EnemyType.MiniMonster, new Template<MiniMonsterView>(() => Build([Phase(0, steps)], isMini: true)));
        var mini = TestWave.Enemy(
            0,
            5,
            enemy =>
                (enemy.SpawnWayPoints, enemy.SpawnSpeed, enemy.ImmuneWhenAppear) = ([TestWave.Cell(0, -3)], 3, isImmune)
        );
        Game.StartQuietBattle(TestWave.Of(new EnemyKey((int)MiniKey, EnemyType.MiniMonster), mini));
        Game.Load(isEnemy: true);
        return (MiniMonsterView)Game.Waves.EnemyViews[0];
    }

    /// <summary>The template of the boss, with this script.</summary>
    public static Template<MonsterView> Template(params MonsterBehaviourPhaseDescriptor[] phases) =>
        new(() => Build(phases, isMini: false));

    /// <summary>The same without the clips of its entrance and its death.</summary>
    public static Template<MonsterView> Unanimated(params MonsterBehaviourPhaseDescriptor[] phases) =>
        new(() => Build(phases, isMini: false, withClips: false));

    /// <summary>Plays for a while, and fails at once if the boss is ever at a position that is not a number.</summary>
    public void Watch(double seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Game.Frame();
            foreach (var boss in Pool.ActiveItems)
            {
                var at = boss.Object.Position;
                Assert.False(float.IsNaN(at.X) || float.IsNaN(at.Y), $"The boss is at {at}.");
            }
        }
    }

    /// <summary>Hits until the phase changes, or the boss dies.</summary>
    public void DefeatPhase()
    {
        var (boss, phase) = (Boss, Boss.PhaseProperty.Value);
        Game.Until(() => !boss.IsProtected, description: "the boss can be hurt");
        boss.GetHit(boss.CurrentHp.Value - boss.PhaseHps[phase + 1]);
    }

    public void Dispose() => Game.Dispose();

    private ViewPool<BaseEnemyEntityView> Open<T>(EnemyType type, Template<T> template)
        where T : BaseEnemyEntityView
    {
        var key = type == EnemyType.Monster ? (int)Key : (int)MiniKey;
        template.Prototype.SetupHpScale(1);
        return Game.Pools.EnemyPools[new(key, type)] = new(template, Game.Pools.Object);
    }

    private static SceneObject Build(
        MonsterBehaviourPhaseDescriptor[] phases,
        bool isMini,
        bool withClips = true,
        bool barOver = false
    )
    {
        var (animator, appear) = (new CharacterAnimator(), new CharacterAnimator());
        BodyPartEntityView turret = new();
        PartAnimator part = new();
        var splines = phases
            .Select((_, i) => BezierSpline.Build($"Spline {i}", Points()).Get<BezierSpline>())
            .ToArray();
        var weapons = phases.Select((_, i) => new PhaseWeapon(Guns($"Single {i}"), Guns($"Constant {i}"))).ToArray();
        ToggleBindingSetActive shield = new();
        var bar = barOver ? new SpriteView(Sprite.White) : null;
        ToggleBindingSetActive[] switches = [new(), new()];
        return new SceneObject(
            "Test boss",
            new SceneObject(
                "Content",
                new CircleCollider(1).As(out var collider),
                new ColliderHit().As(out var receiver),
                new SceneObject(
                    "Figure",
                    new SceneObject("Heart"),
                    !withClips
                        ? null
                        : new ClipPlayer
                        {
                            Clips =
                            [
                                new MotionClip("Attack").At(0.3f, animator.TriggerFinishAnAnimation),
                                new MotionClip("Dead").At(DeathSeconds, animator.FinishDeadAnimation).Final(),
                            ],
                        },
                    animator
                ),
                new SceneObject(
                    "Entrance",
                    !withClips
                        ? null
                        : new ClipPlayer
                        {
                            Default = new MotionClip("Appear").At(EntranceSeconds, appear.FinishAnimationStart),
                        },
                    appear
                ),
                new SceneObject(
                    "Turret",
                    turret,
                    new ClipPlayer { Clips = [new MotionClip("Stop").Lasting(0.2f)] },
                    part
                ),
                new SceneObject("Shield", shield),
                new SceneObject("Hatch", switches[0]),
                new SceneObject("Lamp", switches[1]),
                !barOver
                    ? null
                    : new SceneObject("Bar", new SceneObject("Fill", bar)) { LocalPosition = new(0, 1.2f, 0) }
            )
            {
                Layer = BattleLayers.Enemies,
            },
            new SceneObject("Splines", [.. splines.Select(spline => spline.Object)]),
            new SceneObject(
                "Weapons",
                [
                    .. weapons.SelectMany(weapon =>
                        new[] { weapon.NodeWeaponGroup!.Object, weapon.ConstantWeaponGroup!.Object }
                    ),
                ]
            ),
            BehaviourMonoDescriptor.Of([.. phases]),
            isMini
                ? new MiniMonsterView
                {
                    ColliderHit = receiver,
                    ContentTransform = receiver.Object,
                    CharacterAnimator = animator,
                    IsBigEnemy = true,
                    BezierSplines = splines,
                    PhaseWeapons = weapons,
                    BodyParts = [turret],
                    PartAnimators = [part],
                    Vunerables = [shield],
                    ActionSetActives = switches,
                    Colliders = [collider],
                }
                : new MonsterView
                {
                    ColliderHit = receiver,
                    ContentTransform = receiver.Object,
                    CharacterAnimator = animator,
                    AppearAnimator = appear,
                    HealthBar = !barOver,
                    HealthBarFill = bar,
                    BezierSplines = splines,
                    PhaseWeapons = weapons,
                    BodyParts = [turret],
                    PartAnimators = [part],
                    Vunerables = [shield],
                    ActionSetActives = switches,
                    Colliders = [collider],
                }
        );

        static IEnumerable<CurveKit.BezierPoint> Points() =>
            Corners.Select((corner, i) => CurveKit.BezierPoint.At(corner.X, corner.Y, main: i % 2 == 0));

        static WeaponGroup Guns(string name)
        {
            var gun = new WeaponView
            {
                RegularWeapon = FiringRange.Shot(speed: 4),
                WeaponTimerComponentData = new() { FireEachRound = 1, DelayAfter = 0.2f },
            };
            var group = new WeaponGroup { Weapons = [gun] };
            _ = new SceneObject(name, new SceneObject("Gun", gun), group);
            return group;
        }
    }
}
