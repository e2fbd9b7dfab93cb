using OrbitSiege.Benchmarks;

Suite[] suites = [new("engine", EngineSuite.Measure), new("battle", BattleSuite.Measure)];

var names = suites.Select(suite => suite.Name).ToList();
if (args.FirstOrDefault(name => !names.Contains(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no suite \"{unknown}\". The suites are: {string.Join(", ", names)}.");
    return 2;
}

foreach (var suite in suites.Where(suite => args is [] || args.Contains(suite.Name)))
{
    foreach (var figure in suite.Measure())
        Console.WriteLine(figure);
}
return 0;
