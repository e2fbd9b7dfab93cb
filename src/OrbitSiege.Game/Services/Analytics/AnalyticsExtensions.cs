/*
 * Turns a product into the parameter and texts that events carry; the parameter pairs a name made
 * of quantity and index with the amount.
 */
namespace OrbitSiege;

public static class AnalyticsExtensions
{
    public static string GetAnalyticsLogString(this Product product) =>
        $"{product.Quantity.ToString().ToLowerInvariant()}_{product.Index}";

    public static string GetLogStringName(this Product product) => $"{product.Quantity}_{product.Amount}";

    public static AnalyticsController.Parameter GetParameter(this Product product) =>
        new(product.GetAnalyticsLogString(), product.Amount);
}
