namespace OrbitSiege.Bake;

/// <param name="place">Where in the recipe the fault is, such as <c>tracks.bass.patterns.verse</c>.</param>
internal sealed class RecipeException(string place, string fault) : Exception($"{place}: {fault}");
