// Draws every screen, popup and dialog for a new, a mid-game and a maxed-out player, one PNG file each; then contact
// sheets of every sprite ("sprites") and a battle on each background ("backdrops").
// Usage: OrbitSiege.Screens [folder] [screen ...]

var folder = Path.GetFullPath(args.FirstOrDefault() ?? "screens");
var names = args.Skip(1).ToHashSet();
var everything = names.Count == 0;
var (sheets, backdrops) = (everything || names.Remove("sprites"), everything || names.Remove("backdrops"));
var screens = ScreenTour.Screens.Where(screen => everything || names.Contains(screen.Name)).ToList();
if (names.Except(screens.Select(screen => screen.Name)).Any())
{
    Console.Error.WriteLine(
        $"No screen has those names. The screens are: {string.Join(", ", ScreenTour.Screens.Select(s => s.Name))}, "
            + "and the sprites and backdrops."
    );
    return 2;
}

var started = DateTime.UtcNow;
List<string> failures = [];
foreach (var player in TourPlayer.All)
    failures.AddRange(ScreenTour.Draw(player, folder, screens: screens));
if (sheets)
    failures.AddRange(ContactSheets.Draw(folder));
if (backdrops)
    failures.AddRange(BackdropBattles.Draw(folder));
failures.ForEach(Console.Error.WriteLine);
var drawn = Directory.Exists(folder)
    ? Directory.GetFiles(folder, "*.png").Count(file => File.GetLastWriteTimeUtc(file) >= started)
    : 0;
Console.WriteLine($"{drawn} pictures in {folder}");
return failures.Count == 0 ? 0 : 1;
