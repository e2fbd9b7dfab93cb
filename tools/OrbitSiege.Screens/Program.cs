// Draws every screen, popup and dialog for a new, a mid-game and a maxed-out player, one PNG file each.
// Usage: OrbitSiege.Screens [folder] [screen ...]

var folder = Path.GetFullPath(args.FirstOrDefault() ?? "screens");
var names = args.Skip(1).ToHashSet();
var screens = ScreenTour.Screens.Where(screen => names.Count == 0 || names.Contains(screen.Name)).ToList();
if (screens.Count == 0)
{
    Console.Error.WriteLine(
        $"No screen has those names. The screens are: {string.Join(", ", ScreenTour.Screens.Select(s => s.Name))}."
    );
    return 2;
}

var failures = 0;
foreach (var player in TourPlayer.All)
{
    foreach (var failure in ScreenTour.Draw(player, folder, screens: screens))
    {
        Console.Error.WriteLine(failure);
        failures++;
    }
}
var drawn = TourPlayer.All.Sum(player => screens.Count(screen => screen.IsFor(player))) - failures;
Console.WriteLine($"{drawn} pictures in {folder}");
return failures == 0 ? 0 : 1;
