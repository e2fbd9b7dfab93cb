using static OrbitSiege.Testing.TestWave;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// A wave that a campaign puts to every aircraft in some form, and how it is flown: the aircraft low on the screen, held
/// still or swept slowly from side to side.
/// </summary>
/// <param name="Seconds">How long it is measured; a wave that is cleared sooner ends there.</param>
/// <param name="UntilCleared">
/// Damage is taken per second until most of the counted hit points are gone, and not over the whole time. The last few
/// survivors are left out, since when they fall says more about where the sweep happens to be than about the guns.
/// </param>
/// <param name="Counts">Which enemies the damage is counted on, by their kind.</param>
internal sealed record Situation(
    string Name,
    Func<DriftlightWave> Wave,
    float Sweep,
    float Seconds,
    bool UntilCleared,
    Func<BugEnum, bool> Counts
)
{
    public const float AircraftHeight = -5;

    /// <summary>A full sweep, from one side and back, at a pace that leaves every column under fire for a while.</summary>
    private const float SweepSeconds = 8;

    /// <summary>The share of the counted hit points that clears a wave, as far as the measurement goes.</summary>
    public const float Cleared = 0.75f;

    /// <summary>Multiplies the hit points of every enemy of the wave, over those of its kind.</summary>
    public float Toughness { get; init; } = 1;

    /// <summary>Grows the enemies after they have arrived, as a stand-in for something larger.</summary>
    public float Size { get; init; } = 1;

    public static IReadOnlyList<Situation> All =>
        [
            new("boss", Boss, Sweep: 0, Seconds: 8, UntilCleared: false, _ => true) { Toughness = 1000, Size = 2 },
            new("swarm", Swarm, Sweep: 3.6f, Seconds: 30, UntilCleared: true, _ => true),
            new("screen", Screen, Sweep: 3.6f, Seconds: 30, UntilCleared: true, kind => kind == BugEnum.Bug8),
            new("divers", Divers, Sweep: 0, Seconds: 12, UntilCleared: false, _ => true) { Toughness = 10 },
        ];

    /// <summary>The points of a sweep at which its measurements start, to be averaged; one for an aircraft held still.</summary>
    public IEnumerable<float> Phases => Sweep == 0 ? [0] : [0, 1 / 3f, 2 / 3f];

    /// <summary>Where the aircraft is, so many seconds into the measurement.</summary>
    /// <param name="phase">The share of a sweep at which the measurement started.</param>
    public Vector2 AircraftAt(double seconds, float phase) =>
        new(Sweep * MathF.Sin((float)(2 * Math.PI * (seconds / SweepSeconds + phase))), AircraftHeight);

    public override string ToString() => Name;

    /// <summary>One manta, grown to the width of a boss, in the middle of the screen.</summary>
    private static DriftlightWave Boss() => Kinds([BugEnum.Bug10], Enemy(0, 3.5f));

    /// <summary>Four rows of eight gnats across the whole width.</summary>
    private static DriftlightWave Swarm() =>
        Kinds(
            [BugEnum.Bug1],
            [
                .. from row in Enumerable.Range(0, 4)
                from column in Enumerable.Range(0, 8)
                select Enemy(column - 3.5f, 2.5f + row),
            ]
        );

    /// <summary>A wall of seven beetles, shoulder to shoulder, and five needlers behind it.</summary>
    private static DriftlightWave Screen() =>
        Kinds(
            [BugEnum.Bug4, BugEnum.Bug8],
            [
                .. Enumerable.Range(0, 7).Select(column => Enemy(1.1f * (column - 3), 2)),
                .. Enumerable.Range(0, 5).Select(column => Enemy(1.5f * (column - 2), 4.5f, OfKind(1))),
            ]
        );

    /// <summary>
    /// Twenty darts, one every half a second, that dive across the screen at speed from one side or the other, each
    /// on a slant of its own, and fly off.
    /// </summary>
    private static DriftlightWave Divers() =>
        Kinds(
            [BugEnum.Bug3],
            [
                .. Enumerable
                    .Range(0, 20)
                    .Select(dart =>
                    {
                        var side = dart % 2 == 0 ? -1 : 1;
                        var (from, to) = (2.5f + dart % 5 * 0.6f, 0.5f + dart % 3 * 0.8f);
                        return Enemy(
                            -side * 6,
                            to,
                            enemy =>
                            {
                                enemy.SpawnWayPoints = [Cell(side * 12, from - to)];
                                (enemy.SpawnSpeed, enemy.Delay, enemy.DieAfterSpawn) = (9, 0.5f * dart, true);
                            }
                        );
                    }),
            ]
        );

    private static Action<WaveEnemy> OfKind(int kind) => enemy => enemy.DescriptorIndex = kind;

    private static DriftlightWave Kinds(BugEnum[] kinds, params WaveEnemy[] enemies)
    {
        var wave = Of(enemies);
        wave.EnemyDescriptors =
        [
            .. kinds.Select(kind => new EnemyDescriptor { EnemyKey = new((int)kind, EnemyType.Bug) }),
        ];
        return wave;
    }
}
