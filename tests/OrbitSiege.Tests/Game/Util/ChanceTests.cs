/*
 * Checks the random helpers: weighted picks, shuffles and random rounding. A TestRun supplies the
 * random source, whose seed makes the statistical checks repeatable. Those use 10,000 draws and a
 * tolerance of 0.02.
 */
namespace OrbitSiege.Tests;

public class ChanceTests
{
    [Theory]
    [InlineData(new[] { 0, 5, 0 })]
    [InlineData(new[] { 1, 1 })]
    [InlineData(new[] { 1, 6, 0, 3 })]
    public void DrawsFollowTheWeights(int[] weights)
    {
        const int draws = 10_000;
        using var run = new TestRun();
        var group = weights.Select(weight => new ProductWithParameter { Parameter = weight }).ToArray();
        var hits = new int[weights.Length];

        for (var i = 0; i < draws; i++)
        {
            var product = group.TakeByWeight(out var index);
            // The reported index must point at the very object returned, as the counts rely on it.
            Assert.Same(group[index], product);
            hits[index]++;
        }

        // Weights 1, 6, 0, 3 should give shares of 0.1, 0.6, 0 and 0.3. A weight of 0 gets no
        // tolerance, so a single hit fails.
        foreach (var (weight, count) in weights.Zip(hits))
            Assert.Equal((double)weight / weights.Sum(), (double)count / draws, tolerance: weight == 0 ? 0 : 0.02);
    }

    [Fact]
    public void AListOfOneAndAShuffleLeaveTheRunsDrawsAlone()
    {
        using var run = new TestRun();

        new[] { new ProductWithParameter() }.TakeByWeight();
        var shuffled = HarloExtensions.ShuffledIndexList(20);

        // A new source with the run's seed yields the run's first number, so equality proves that
        // neither call above drew from Run.Random.
        Assert.Equal(new RandomSource(Run.Options.Seed).Range(0, 1 << 30), Run.Random.Range(0, 1 << 30));
        Assert.NotEqual(Enumerable.Range(0, 20), shuffled);
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
        // Restarting must bring back the same shuffle, so it too is repeatable.
        run.Restart();
        Assert.Equal(shuffled, HarloExtensions.ShuffledIndexList(20));
    }

    [Fact]
    public void ImpossibleDrawsAreLoggedAndGiveWhatThereIs()
    {
        using var run = new TestRun();
        string[] names = ["a", "b", "c"];
        BaseWeightClass[] items = [new() { Weight = 2 }, new(), new() { Weight = 1 }];

        // With no weight to go by, the first item is returned. Asking for four of three gives all
        // three, and the unique draw leaves out the item whose weight is 0.
        Assert.Equal("a", names.TakeByWeight([0, 0, 0]));
        Assert.Equal(names, names.TakeRandom(4).Order());
        Assert.Equal([1, 2], items.TakeUniqueByWeight(4).Select(item => item.Weight).Order());

        run.Log.ExpectError("Error:GetByWeight");
        run.Log.ExpectError("Out of Array");
        run.Log.ExpectError("take > arrs.Count");
    }

    [Theory]
    [InlineData(2.25f)]
    [InlineData(-1.5f)]
    public void RandomRoundingKeepsTheMean(float value)
    {
        using var run = new TestRun();
        // If 2.25 becomes 2 or 3, then 3 has to come up about a quarter of the time.
        Assert.Equal(value, Enumerable.Range(0, 10_000).Average(_ => value.RandomToInt()), tolerance: 0.02);
    }
}
