/*
 * Joins each reward to the weight at the same index, as a sorted, cached list or as single
 * products.
 */
namespace OrbitSiege;

/// <summary>Rewards and their weights as two parallel lists.</summary>
public class WeightedRewardData
{
    /// <summary>
    /// Kept once it holds a pair, so later changes to either list don't reach it.
    /// </summary>
    private List<KeyValuePair<Product, RandomWeight>> _pairs = [];

    public Product[] ListRewards { get; set; } = [];

    public RandomWeight[] ListWeights { get; set; } = [];

    /// <summary>In display order.</summary>
    public List<KeyValuePair<Product, RandomWeight>> DictionaryRewards =>
        _pairs.Count > 0
            ? _pairs
            : _pairs = [.. ListRewards.Zip(ListWeights, KeyValuePair.Create).OrderBy(pair => pair.Value.Order)];

    /// <summary>
    /// Lazy and in list order, not display order; three rewards with two weights yield two
    /// products.
    /// </summary>
    public IEnumerable<ProductWithParameter> Convert() =>
        ListRewards.Zip(
            ListWeights,
            (reward, weight) =>
                new ProductWithParameter(reward.Quantity, reward.Amount, reward.Index, weight.Weight, weight.Order)
        );
}

public sealed class LuckySpinData2 : WeightedRewardData;
