/*
 * Checks the contacts and box casts of the physics against an answer worked out by separate, plain
 * geometry. Each random shape can both build a scene object for the engine and measure how near it
 * comes to another during one step. The first test runs one step and compares the contacts heard
 * with those distances; the second does the same for a cast. Results within the margin of a graze
 * may go either way.
 */
using CsCheck;

namespace OrbitSiege.Tests;

/// <summary>Compares the physics with a search, over every pair and many directions, for a line that parts the two.</summary>
public class ContactOracleTests
{
    /// <summary>Nearer to a graze than this, the search is too coarse to judge.</summary>
    private const float Margin = 0.02f;

    private static readonly Vector2[] Directions =
    [
        .. Enumerable.Range(0, 2880).Select(i => Vector2.FromAngle(i / 8f)),
    ];

    /// <summary>
    /// Scales may be negative or zero and sizes zero, so mirrored and flattened shapes are tried
    /// too. Exact rest and quarter turns are drawn on purpose, as plain random numbers would seldom
    /// give them.
    /// </summary>
    private static readonly Gen<Thing> Things = Gen.Select(
        Pairs(-3, 3),
        Gen.OneOf(Gen.Const(Vector2.Zero), Pairs(-4, 4)),
        Gen.OneOf(Gen.Int[0, 3].Select(quarters => quarters * 90f), Numbers(0, 360)),
        Pairs(-1.5f, 1.5f),
        Pairs(-0.5f, 0.5f),
        Pairs(0, 2),
        Gen.Bool,
        Gen.Int[0, 2],
        (at, travel, angle, scale, offset, size, isRound, layer) =>
            new Thing(at, travel, angle, scale, offset, size, isRound, layer)
    );

    [Fact]
    public void AStepReportsExactlyThePairsThatMeetEachOnceToEachSide() =>
        Things
            .Array[2, 14]
            .Sample(things =>
            {
                using var run = new TestRun();
                Run.Physics.EnableContacts(0, 0, 1);
                List<(SceneObject, SceneObject)> heard = [];
                var objects = Array.ConvertAll(things, thing => run.Add(thing.Build()));
                foreach (var each in objects)
                    each.Add(new Feeler(contact => heard.Add((each, contact.Other.Object))));

                run.Frame();

                for (var i = 0; i < things.Length; i++)
                {
                    for (var j = 0; j < i; j++)
                    {
                        // The sum of the layers picks the enabled pairs: 0 + 0 and 0 + 1 stay
                        // below 2, while 1 + 1 and 0 + 2 do not. Other pairs get a gap of 1, which
                        // demands no contact.
                        var gap = things[i].Layer + things[j].Layer < 2 ? things[i].GapTo(things[j]) : 1;
                        var count = heard.Count(pair => pair == (objects[i], objects[j]));
                        // A clear overlap demands exactly one contact and a clear gap none; in
                        // between, both 0 and 1 pass.
                        Assert.InRange(count, gap < -Margin ? 1 : 0, gap > Margin ? 0 : 1);
                        Assert.Equal(count, heard.Count(pair => pair == (objects[j], objects[i])));
                    }
                }
            });

    [Fact]
    public void ACastStopsWhereItFirstTouchesAndNamesAPointOfBoth() =>
        Gen.Select(Things, Things)
            .Sample(
                (drawn, target) =>
                {
                    using var run = new TestRun();
                    run.Add(target.Build());
                    // CastBox takes no scale, offset or round shape, so the measured box must drop
                    // them as well.
                    var box = drawn with { IsRound = false, Scale = Vector2.One, Offset = default };
                    target = target with { Travel = default };

                    var hits = Run.Physics.CastBox(
                        box.At,
                        box.Size,
                        box.Angle,
                        box.Travel,
                        box.Travel.Length(),
                        LayerSet.All
                    );

                    if (hits is not [var hit])
                    {
                        Assert.True(box.GapTo(target) > -Margin);
                        return;
                    }
                    var way = box.Travel.Normalized * hit.Distance;
                    var point = new Thing { At = hit.Point };
                    // Moved only as far as the hit, the box must just touch. At distance 0 it may
                    // have begun inside the target, so any depth is let through.
                    Assert.InRange((box with { Travel = way }).GapTo(target), hit.Distance > 0 ? -Margin : -9, Margin);
                    Assert.True(point.GapTo(target) < Margin);
                    Assert.True(point.GapTo(box with { At = box.At + way, Travel = default }) < Margin);
                },
                iter: 1000
            );

    /// <summary>
    /// Draws from 601 evenly spaced values, so ends and middles come up exactly: i = 300 in -3 to 3
    /// gives 0.
    /// </summary>
    private static Gen<float> Numbers(float min, float max) =>
        Gen.Int[0, 600].Select(i => float.Lerp(min, max, i / 600f));

    private static Gen<Vector2> Pairs(float min, float max) =>
        Gen.Select(Numbers(min, max), Numbers(min, max), (x, y) => new Vector2(x, y));

    private readonly record struct Thing(
        Vector2 At,
        Vector2 Travel,
        float Angle,
        Vector2 Scale,
        Vector2 Offset,
        Vector2 Size,
        bool IsRound,
        int Layer
    )
    {
        public SceneObject Build() =>
            new(
                "Thing",
                new Body { Velocity = Travel / Clock.FixedStep },
                IsRound
                    ? new CircleCollider(Size.X / 2) { Offset = Offset }
                    : new BoxCollider(Size.X, Size.Y) { Offset = Offset }
            )
            {
                Layer = Layer,
                LocalPosition = At.WithZ(),
                LocalAngle = Angle,
                LocalScale = Scale.WithZ(),
            };

        /// <summary>The least distance during the step, or less than 0 for an overlap; a wide gap is not measured.</summary>
        public float GapTo(Thing other)
        {
            var (mine, theirs) = (Extent(), other.Extent());
            var gap = float.NegativeInfinity;
            for (var i = 0; i < Directions.Length && gap <= Margin; i++)
            {
                var toward = Directions[i];
                // Only an approach shortens the gap; when the two part along this direction, they
                // were nearest at the start.
                var closing = MathF.Max(0, Vector2.Dot(Travel - other.Travel, toward));
                // The other's near edge less this one's far edge, less the approach. Boxes 1 wide
                // at x = 0 and x = 3, the first travelling 1 to the right, give 2.5 - 0.5 - 1 = 1
                // along x. One direction with a positive result proves them apart, so the largest
                // counts.
                gap = MathF.Max(gap, -theirs(-toward) - mine(toward) - closing);
            }
            return gap;
        }

        /// <summary>How far the thing reaches in a direction, from the world's origin.</summary>
        private Func<Vector2, float> Extent()
        {
            // Scale goes into the axes, so a negative one mirrors the offset, while the lengths
            // and absolute values below ignore its sign.
            var (right, up) = (Vector2.FromAngle(Angle) * Scale.X, Vector2.FromAngle(Angle + 90) * Scale.Y);
            var (center, half) = (At + right * Offset.X + up * Offset.Y, Size / 2);
            var radius = half.X * MathF.Max(right.Length(), up.Length());
            return IsRound
                ? toward => Vector2.Dot(center, toward) + radius
                : toward =>
                    Vector2.Dot(center, toward)
                    + MathF.Abs(Vector2.Dot(right, toward)) * half.X
                    + MathF.Abs(Vector2.Dot(up, toward)) * half.Y;
        }
    }
}
