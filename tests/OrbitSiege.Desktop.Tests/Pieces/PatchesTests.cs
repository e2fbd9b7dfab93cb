/*
 * Checks how Patches merges rectangles as they are added. Chosen cases fix which neighbours join,
 * and random sets check that the result has no overlaps, covers what was added and reports the
 * right area and bounds.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class PatchesTests
{
    /// <summary>
    /// A gap of 2 pixels is joined, while gaps of 41 are not. In the bridged case the first two
    /// stay apart until the third overlaps both, so one addition must be able to merge patches that
    /// are already held.
    /// </summary>
    public static TheoryData<string, Rectangle[], Rectangle[]> Joins =>
        new()
        {
            { "apart", [new(0, 0, 10, 10), new(100, 100, 10, 10)], [new(0, 0, 10, 10), new(100, 100, 10, 10)] },
            { "overlapping", [new(0, 0, 10, 10), new(5, 5, 10, 10)], [new(0, 0, 15, 15)] },
            { "close", [new(0, 0, 10, 10), new(12, 0, 10, 10)], [new(0, 0, 22, 10)] },
            // Stars along a row stay apart, rather than growing into a strip with the gaps between them.
            {
                "in a row",
                [new(0, 0, 9, 9), new(50, 0, 9, 9), new(100, 0, 9, 9)],
                [new(0, 0, 9, 9), new(50, 0, 9, 9), new(100, 0, 9, 9)]
            },
            { "bridged", [new(0, 0, 10, 10), new(30, 0, 10, 10), new(8, 0, 24, 10)], [new(0, 0, 40, 10)] },
            { "inside", [new(0, 0, 50, 50), new(10, 10, 5, 5)], [new(0, 0, 50, 50)] },
        };

    [Theory]
    [MemberData(nameof(Joins))]
    public void RectanglesThatOverlapOrLieCloseAreJoined(string _, Rectangle[] added, Rectangle[] expected)
    {
        var patches = new Patches();
        Array.ForEach(added, patches.Add);

        // Both sides are sorted by corner, so the order in which patches are held does not matter.
        Assert.Equal(expected.OrderBy(Key), patches.All.ToArray().OrderBy(Key));
    }

    [Fact]
    public void PatchesNeverOverlapAndCoverAllThatWasAdded()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (var trial = 0; trial < 60; trial++)
        {
            var patches = new Patches();
            var added = Enumerable
                .Range(0, random.Next(1, 320))
                .Select(_ => new Rectangle(random.Next(300), random.Next(300), random.Next(1, 30), random.Next(1, 30)))
                .ToList();
            added.ForEach(patches.Add);

            var all = patches.All.ToArray();
            for (var i = 0; i < all.Length; i++)
            for (var j = i + 1; j < all.Length; j++)
                Assert.False(all[i].IntersectsWith(all[j]), $"{all[i]} overlaps {all[j]}");
            // As no two patches overlap, their shares of an added rectangle sum to its area only
            // if it is covered completely.
            foreach (var area in added)
                Assert.Equal(AreaOf(area), all.Sum(patch => AreaOf(Rectangle.Intersect(patch, area))));
            Assert.Equal(all.Sum(AreaOf), patches.Area);
            // Joining may fill gaps but must not reach beyond the union of what was added.
            Assert.Equal(added.Aggregate(Rectangle.Union), patches.Bounds);
        }
    }

    private static long AreaOf(Rectangle area) => (long)area.Width * area.Height;

    private static (int, int) Key(Rectangle area) => (area.X, area.Y);
}
