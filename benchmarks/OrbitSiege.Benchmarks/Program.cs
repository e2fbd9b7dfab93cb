/*
 * Runs the suites named in the arguments, or all of them when there are none, and prints each
 * figure. The exit code is 0 when every figure holds, 1 when some do not, and 2 for an unknown
 * suite name. The two flags are tried first, since the name check would refuse them.
 */
using OrbitSiege.Benchmarks;

// The window suite starts the game in windows of its own, through this same program.
if (args is [Windowed.Flag, .. var situation])
    return Windowed.Play(situation);
if (args is [AimedKills.Flag, var claim, var aim, var folder])
    return AimedKills.Child(claim, aim, folder);

Suite[] suites =
[
    new("engine", EngineSuite.Measure),
    new("battle", BattleSuite.Measure),
    new("balance", BalanceSuite.Measure),
    new("fleet", FleetSuite.Measure),
    new("soak", SoakSuite.Measure),
    new("kills", OperatingSystem.IsWindows() ? () => [] : KillsSuite.Measure),
    new("window", WindowSuite.Measure),
];

var names = suites.Select(suite => suite.Name).ToList();
if (args.FirstOrDefault(name => !names.Contains(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no suite \"{unknown}\". The suites are: {string.Join(", ", names)}.");
    return 2;
}

var failed = 0;
// Suites run in the order of the list, and a name given twice runs its suite once.
foreach (var suite in suites.Where(suite => args is [] || args.Contains(suite.Name)))
{
    foreach (var figure in suite.Measure())
    {
        Console.WriteLine(figure);
        failed += figure.Holds ? 0 : 1;
    }
}
if (failed > 0)
    Console.Error.WriteLine($"{failed} figures are out of their bounds.");
return failed > 0 ? 1 : 0;
