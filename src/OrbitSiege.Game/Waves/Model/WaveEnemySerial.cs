/*
 * Turns a WaveEnemy into five integer arrays and back, and checks such arrays for mistakes.
 * Serialize and Deserialize agree only through positions in A, so a scalar must keep its index,
 * and a new one belongs at the end with a default for files that lack it. Deserialize checks
 * nothing itself. Faults covers the shape of the arrays and the enum numbers, while
 * DescriptorFaults needs the wave's descriptor count and so stands apart. Both return their
 * findings lazily instead of throwing.
 */
namespace OrbitSiege;

/// <summary>A <see cref="WaveEnemy"/> as wave files hold it: integers only, with floats in thousandths.</summary>
public sealed class WaveEnemySerial
{
    /// <summary>The oldest files stop after this many scalars.</summary>
    private const int MinScalars = 18;

    /// <summary>Stands where the oldest files mark an endless spawn run with a 1.</summary>
    private const int NoEndlessMarker = -999;

    /// <summary>The scalars.</summary>
    public int[] A = [];

    /// <summary>The place in the formation.</summary>
    public int[] P = [];

    /// <summary>The spawn way points.</summary>
    public int[] S = [];

    /// <summary>The moving way points.</summary>
    public int[] M = [];

    /// <summary>The children's descriptors.</summary>
    public int[] C = [];

    /// <summary>
    /// Writes all 25 scalars in the order in which Deserialize indexes them. Slot 13 gets the
    /// marker and never a 1, so an endless run travels as a negative RepeatSpawn in slot 19.
    /// </summary>
    public static WaveEnemySerial Serialize(WaveEnemy enemy) =>
        new()
        {
            A =
            [
                enemy.Id,
                enemy.DescriptorIndex,
                enemy.GroupIndex,
                (int)enemy.WarningType,
                (int)enemy.SpawnPathType,
                Thousandths(enemy.SpawnSpeed),
                Thousandths(enemy.RandomSpeedRange),
                Thousandths(enemy.MovingSpeed),
                Thousandths(enemy.IdleMoveDelay),
                Thousandths(enemy.Delay),
                Thousandths(enemy.RandomDelayRange),
                Thousandths(enemy.ActionDelay),
                Thousandths(enemy.DelayWarning),
                NoEndlessMarker,
                enemy.DieAfterSpawn ? 1 : 0,
                enemy.RotateAlongPath ? 1 : 0,
                enemy.ReverseRotate ? 1 : 0,
                enemy.ImmuneWhenAppear ? 1 : 0,
                (int)enemy.MovingPathType,
                enemy.RepeatSpawn,
                enemy.RepeatIdleMove,
                (int)enemy.MovingLoopType,
                enemy.Children,
                Thousandths(enemy.ChildrenDelay),
                enemy.AfterInAction,
            ],
            P = enemy.Point.ToIntArray(),
            S = ToIntArray(enemy.SpawnWayPoints),
            M = ToIntArray(enemy.MovingWayPoints),
            C = [.. enemy.ChildIndex],
        };

    /// <summary>
    /// Joins the points without separators or a count; only the fixed length of a point lets
    /// ToBezierPoints split them again.
    /// </summary>
    public static int[] ToIntArray(IEnumerable<BezierPoint> points) =>
        [.. points.SelectMany(point => point.ToIntArray())];

    /// <summary>
    /// Chunk leaves a shorter last piece when the count is not a multiple of the point length,
    /// which is why Faults checks the way point arrays for that. No numbers give an empty list.
    /// </summary>
    public static List<BezierPoint> ToBezierPoints(IEnumerable<int> values) =>
        [.. values.Chunk(BezierPoint.SerialLength).Select(BezierPoint.FromIntArray)];

    /// <summary>
    /// Slots 0 to 17 are read directly, so a shorter A throws; later slots fall back to a default.
    /// A 1 in slot 13 makes RepeatSpawn -1 whatever slot 19 holds. Floats are divided by 1000, so
    /// 1500 in slot 9 is a delay of 1.5 seconds.
    /// </summary>
    public WaveEnemy Deserialize() =>
        new()
        {
            Id = A[0],
            DescriptorIndex = A[1],
            GroupIndex = A[2],
            WarningType = (WarningType)A[3],
            SpawnPathType = (PathType)A[4],
            SpawnSpeed = A[5] / 1000f,
            RandomSpeedRange = A[6] / 1000f,
            MovingSpeed = A[7] / 1000f,
            IdleMoveDelay = A[8] / 1000f,
            Delay = A[9] / 1000f,
            RandomDelayRange = A[10] / 1000f,
            ActionDelay = A[11] / 1000f,
            DelayWarning = A[12] / 1000f,
            DieAfterSpawn = A[14] == 1,
            RotateAlongPath = A[15] == 1,
            ReverseRotate = A[16] == 1,
            ImmuneWhenAppear = A[17] == 1,
            MovingPathType = (PathType)Optional(18, (int)PathType.CatmullRom),
            RepeatSpawn = A[13] == 1 ? -1 : Optional(19, 0),
            RepeatIdleMove = Optional(20, 0),
            MovingLoopType = (MyLoopType)Optional(21, (int)MyLoopType.Loop),
            Children = Optional(22, 0),
            ChildrenDelay = Optional(23, 0) / 1000f,
            AfterInAction = Optional(24, -1),
            Point = BezierPoint.FromIntArray(P),
            SpawnWayPoints = ToBezierPoints(S),
            MovingWayPoints = ToBezierPoints(M),
            ChildIndex = [.. C],
        };

    /// <summary>Why <see cref="Deserialize"/> would fail, or give an enemy that cannot fly.</summary>
    internal IEnumerable<ContentFault> Faults(string path)
    {
        // The checks do not stop at the first fault, so one pass can report several for the same
        // enemy.
        if (A.Length < MinScalars)
            yield return new($"{path}.A", $"It has {A.Length} numbers, and needs at least {MinScalars}.");
        if (P.Length < BezierPoint.SerialLength)
            yield return new($"{path}.P", $"It has {P.Length} numbers, and needs {BezierPoint.SerialLength}.");
        // An empty array passes, since an enemy may have no way points.
        foreach (var (name, values) in new[] { (nameof(S), S), (nameof(M), M) })
        {
            if (values.Length % BezierPoint.SerialLength != 0)
                yield return new($"{path}.{name}", $"Its {values.Length} numbers are not whole points.");
        }
        // These are the slots that Deserialize casts to enums, and a cast accepts numbers that the
        // enum does not define. Slots 18 and 21 may be absent, and are then checked as 0 rather
        // than as the default that Deserialize would use.
        foreach (
            var (index, type) in new[]
            {
                (3, typeof(WarningType)),
                (4, typeof(PathType)),
                (18, typeof(PathType)),
                (21, typeof(MyLoopType)),
            }
        )
        {
            // IsDefined throws if the number's type is not the enum's underlying type, so the
            // enums listed above must stay based on int.
            if (!Enum.IsDefined(type, Optional(index, 0)))
                yield return new($"{path}.A[{index}]", $"{A[index]} is no value of {type.Name}.");
        }
    }

    /// <summary>The descriptors that the enemy and its children name and the wave lacks.</summary>
    internal IEnumerable<ContentFault> DescriptorFaults(string path, int descriptors)
    {
        var uses = C.Select((value, i) => (Place: $"C[{i}]", Value: value));
        // The enemy's own descriptor is checked first, but only if A reaches slot 1, so a short A
        // does not throw here. With 3 descriptors the valid numbers are 0 to 2, and a C of [0, 3]
        // gives one fault, at C[1].
        return (A is [_, var own, ..] ? uses.Prepend((Place: "A[1]", Value: own)) : uses)
            .Where(use => use.Value < 0 || use.Value >= descriptors)
            .Select(use => new ContentFault($"{path}.{use.Place}", $"The wave has no descriptor {use.Value}."));
    }

    /// <summary>
    /// A plain cast would cut off the fraction and could lose a thousandth to float error. Ties go
    /// to the even number: 0.0625 becomes 62.5 and is stored as 62.
    /// </summary>
    private static int Thousandths(float value) => (int)MathF.Round(value * 1000, MidpointRounding.ToEven);

    /// <summary>
    /// An A of 18 scalars gives the absent value for every index from 18 on.
    /// </summary>
    private int Optional(int index, int absent) => index < A.Length ? A[index] : absent;
}
