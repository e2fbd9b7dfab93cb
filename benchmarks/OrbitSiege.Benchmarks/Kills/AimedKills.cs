using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using OrbitSiege.Desktop;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// Each claim of a reward, played in a program of its own that dies outright at each disk operation that the claim
/// causes, and once more while its reward is on screen. The game that starts over the folder it left must hold all of
/// the claim or none of it, in every record and every balance, and all of it once the player has seen it.
/// </summary>
internal static class AimedKills
{
    /// <summary>Runs this program as one play of a claim: the claim's name, and the operation to die at, or 0.</summary>
    public const string Flag = "--aimed-kill";

    /// <summary>Dies this long after the press, when the reward is on screen, in place of at an operation.</summary>
    private const string Seen = "seen";

    private const double SeenSeconds = 0.5;

    private static readonly string[] Records =
    [
        ReactivePlayerData.FileName,
        ReactivePlayerDailyData.FileName,
        ReactivePlayerWeeklyData.FileName,
        Preferences.FileName,
    ];

    public const string Whole = "whole";
    public const string None = "none";
    public const string Doubled = "doubled";
    public const string Lost = "lost";
    public const string Torn = "torn";
    public const string Unreached = "unreached";

    /// <param name="Verdict">What the restarted game holds of the claim: whole, none, doubled, lost, torn or unreached.</param>
    public sealed record Outcome(string Claim, string Aim, string Verdict, string Detail)
    {
        public bool Holds => Verdict is Whole or None;

        public override string ToString() => $"{Claim}, killed {Aim}: {Verdict}{(Detail is "" ? "" : $" ({Detail})")}";
    }

    /// <summary>Kills every claim at each of its operations, and tells each outcome as it is known.</summary>
    public static IReadOnlyList<Outcome> Measure(Action<string> told)
    {
        var outcomes = new ConcurrentBag<Outcome>();
        Parallel.ForEach(
            Claim.All,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            claim =>
            {
                foreach (var outcome in Kill(claim))
                {
                    outcomes.Add(outcome);
                    told(outcome.ToString());
                }
            }
        );
        return [.. outcomes];
    }

    private static IEnumerable<Outcome> Kill(Claim claim)
    {
        // Played to the end first, to learn what the claim changes and how many operations it takes.
        var whole = Play(claim, "0");
        if (whole.Before is null || whole.After is null || whole.Operations == 0 || whole.Unreached is not null)
        {
            whole.Folder.Dispose();
            yield return new(claim.Name, "never", Unreached, whole.Unreached ?? whole.Tail);
            yield break;
        }
        var changed = Changed(whole.Before, whole.After, whole.Volatile);
        yield return Judge(claim, $"after all {whole.Operations} operations", whole, changed, mustBeWhole: true);
        for (var at = 1; at <= whole.Operations; at++)
        {
            var killed = Play(claim, at.ToString(CultureInfo.InvariantCulture));
            var aim = $"at operation {at} of {whole.Operations}, {whole.Names.ElementAtOrDefault(at - 1)}";
            yield return Judge(claim, aim, killed with { After = whole.After }, changed, mustBeWhole: false);
        }
        var seen = Play(claim, Seen);
        yield return Judge(
            claim,
            $"{SeenSeconds} s after the press",
            seen with
            {
                After = whole.After,
            },
            changed,
            mustBeWhole: true
        );
    }

    /// <param name="mustBeWhole">Whether none of the claim counts as lost too, since the player has seen it.</param>
    private static Outcome Judge(
        Claim claim,
        string aim,
        Played play,
        IReadOnlyCollection<string> changed,
        bool mustBeWhole
    )
    {
        if (play.Before is null)
            return new(claim.Name, aim, Unreached, play.Tail);
        using var folder = play.Folder;
        Dictionary<string, string> restarted;
        try
        {
            restarted = Restart(folder.Path);
        }
        catch (Exception failure)
        {
            return new(claim.Name, aim, Lost, $"the restart failed: {failure.Message}");
        }
        var (before, after) = (play.Before, play.After!);
        var kept = changed.Where(path => restarted.GetValueOrDefault(path) == after.GetValueOrDefault(path)).ToList();
        var undone = changed
            .Where(path => restarted.GetValueOrDefault(path) == before.GetValueOrDefault(path))
            .ToList();
        var strange = changed.Except(kept).Except(undone).ToList();
        // A balance that the claim raised is the reward; everything else that it changed marks the reward as taken
        // or pays for it.
        var rewards = changed
            .Where(path => IsBalance(path) && Number(after, path) > (Number(before, path) ?? 0))
            .ToList();
        var lostRewards = rewards.Except(kept).ToList();
        var keptRewards = rewards.Intersect(kept).ToList();
        string Show(IEnumerable<string> paths) =>
            string.Join(
                ", ",
                paths
                    .Take(6)
                    .Select(path =>
                        $"{path} shown {before.GetValueOrDefault(path)}→{after.GetValueOrDefault(path)}, restarted {restarted.GetValueOrDefault(path)}"
                    )
            );

        if (kept.Count == changed.Count)
            return new(claim.Name, aim, Whole, "");
        if (undone.Count == changed.Count && !mustBeWhole)
            return new(claim.Name, aim, None, "");
        if (lostRewards is [_, ..] && (mustBeWhole || kept.Count > 0 || strange.Count > 0))
            return new(claim.Name, aim, Lost, $"missing {Show(lostRewards)}; kept {Show(kept)}");
        if (keptRewards is [_, ..] && undone.Concat(strange).Any(path => IsMark(path, before)))
            return new(claim.Name, aim, Doubled, $"kept {Show(keptRewards)}; undone {Show(undone.Concat(strange))}");
        return new(claim.Name, aim, Torn, $"kept {Show(kept)}; undone {Show(undone.Concat(strange))}");
    }

    /// <summary>
    /// Whether the value is something that the player holds, such as gold or a fragment, rather than a mark, a count
    /// towards a quest, or the length of a list.
    /// </summary>
    private static bool IsBalance(string path) =>
        path.StartsWith(ReactivePlayerData.FileName + "/", StringComparison.Ordinal)
        && !path.EndsWith("/#", StringComparison.Ordinal)
        && !path.Contains("/Keys/", StringComparison.Ordinal)
        && !path.Contains("Checker", StringComparison.Ordinal)
        && !path.Contains("Achievement", StringComparison.Ordinal);

    /// <summary>Whether the value tells that a reward was taken, or how many of an offer are left.</summary>
    private static bool IsMark(string path, Dictionary<string, string> before) =>
        before.GetValueOrDefault(path) is "true" or "false"
        || path.Split('/')
            .Any(name =>
                name.Contains("Check")
                || name.Contains("Step")
                || name.Contains("Stock")
                || name == "welcome_back_reward"
            );

    /// <summary>Whether the value is a clock, which runs on by itself and starts again with the game.</summary>
    private static bool IsClock(string path) =>
        path.Split('/').Any(name => name.Contains("Time", StringComparison.Ordinal));

    private static double? Number(Dictionary<string, string> state, string path) =>
        double.TryParse(state.GetValueOrDefault(path), CultureInfo.InvariantCulture, out var value) ? value : null;

    private static List<string> Changed(
        Dictionary<string, string> before,
        Dictionary<string, string> after,
        IReadOnlySet<string> moving
    ) =>
        [
            .. before
                .Keys.Union(after.Keys)
                .Where(path => !moving.Contains(path) && !IsClock(path))
                .Where(path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path))
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>Starts the game again over a copy of the folder, as the player would, and reads its records.</summary>
    private static Dictionary<string, string> Restart(string folder)
    {
        using var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, copy[Path.GetFileName(file)]);
        // Never disposed: the play ends by its own kill, and the harness removes the folder.
        var game = new TestGame(options => options with { DataDirectory = copy.Path });
        try
        {
            game.Launch(isDailyGiftDue: true);
            game.Seconds(1);
            return Flatten(Snapshot());
        }
        finally
        {
            // What the kill left may well be reported; that is the game's business, not a fault of this check.
            game.Log.AllowErrors(_ => true);
        }
    }

    /// <summary>What one play printed, and the folder that it left behind.</summary>
    private sealed record Played(
        TemporaryFolder Folder,
        Dictionary<string, string>? Before,
        Dictionary<string, string>? After,
        IReadOnlySet<string> Volatile,
        IReadOnlyList<string> Names,
        string? Unreached,
        string Tail
    )
    {
        public int Operations => Names.Count;
    }

    private static Played Play(Claim claim, string aim)
    {
        var folder = new TemporaryFolder();
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "OrbitSiege.Benchmarks.dll"), Flag, claim.Name, aim, folder.Path]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["ALSOFT_DRIVERS"] = "none";
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        process.WaitForExit();
        Dictionary<string, string>? State(string name) =>
            lines.FirstOrDefault(line => line.StartsWith(name + " ", StringComparison.Ordinal)) is { } line
                ? Flatten(JsonNode.Parse(line[(name.Length + 1)..])!)
                : null;
        var (early, before) = (State("early"), State("before"));
        return new Played(
            folder,
            before,
            State("after"),
            early is null || before is null
                ? new HashSet<string>()
                : [.. Changed(early, before, new HashSet<string>())],
            [
                .. lines
                    .SkipWhile(line => !line.StartsWith("first ", StringComparison.Ordinal))
                    .Skip(1)
                    .Where(IsOperation),
            ],
            lines.FirstOrDefault(line => line.StartsWith("unreached ", StringComparison.Ordinal)),
            string.Join(" | ", lines.TakeLast(3).Concat(errors.Result.Split('\n').Take(5)))
        );
    }

    private static bool IsOperation(string line) => line.StartsWith("disk operation ", StringComparison.Ordinal);

    /// <summary>The play itself, in this program started again: reaches the claim, presses, and dies.</summary>
    public static int Child(string name, string aim, string folder)
    {
        var claim = Claim.All.Single(claim => claim.Name == name);
        var disk = default(DyingDisk);
        // Never disposed: the play ends by its own kill, and the harness removes the folder.
        var game = new TestGame(options =>
            options with
            {
                DataDirectory = folder,
                Disk = disk = new DyingDisk(options.Disk, Console.WriteLine),
            }
        );
        // The run's own temporary folder goes unused, and no end of the play would remove it.
        Directory.Delete(game.DataFolder.Path, recursive: true);
        claim.Start.WriteTo(folder);
        game.Launch(claim.Start.IsDailyGiftDue);
        string button;
        try
        {
            button = claim.Reach(game);
            game.Until(() => game.IsVisible(button), withinSeconds: 5);
        }
        catch (TestFailure failure)
        {
            Console.WriteLine($"unreached {failure.Message}");
            return 1;
        }
        // Two looks, half a second apart, tell the clocks and counters that move by themselves.
        Console.WriteLine($"early {Snapshot().ToJsonString()}");
        game.Seconds(0.5);
        Console.WriteLine($"before {Snapshot().ToJsonString()}");

        Console.WriteLine($"first {disk!.Operations + 1}");
        if (aim is not ("0" or Seen))
            disk.DiesAt = disk.Operations + int.Parse(aim, CultureInfo.InvariantCulture);
        game.Press(button);
        game.Seconds(aim is Seen ? SeenSeconds : claim.Follow);
        if (aim is Seen)
            Die();
        Console.WriteLine($"after {Snapshot().ToJsonString()}");
        // Dies in the end too, so that no quit writes what the play left unwritten.
        Die();
        return 0;
    }

    private static void Die()
    {
        Console.Out.Flush();
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Every record of the player as the running game holds it.</summary>
    private static JsonObject Snapshot()
    {
        var preferences =
            typeof(Preferences)
                .GetProperty("Values", BindingFlags.Instance | BindingFlags.NonPublic)
                ?.GetValue(Run.Preferences)
            ?? throw new InvalidOperationException("The preferences no longer keep their values where this looks.");
        return new JsonObject
        {
            [Records[0]] = JsonNode.Parse(Json.Write(PlayerDataController.PlayerData)),
            [Records[1]] = JsonNode.Parse(Json.Write(PlayerDataController.PlayerDailyData)),
            [Records[2]] = JsonNode.Parse(Json.Write(PlayerDataController.PlayerWeeklyData)),
            [Records[3]] = JsonNode.Parse(Json.Write(preferences)),
        };
    }

    /// <summary>Each value by its path, such as "PlayerData.json/Gold/value".</summary>
    private static Dictionary<string, string> Flatten(JsonNode node)
    {
        var values = new Dictionary<string, string>();
        void Walk(JsonNode? node, string path)
        {
            switch (node)
            {
                case JsonObject fields:
                    foreach (var (name, field) in fields)
                        Walk(field, path is "" ? name : $"{path}/{name}");
                    break;
                case JsonArray items:
                    values[path + "/#"] = items.Count.ToString(CultureInfo.InvariantCulture);
                    for (var i = 0; i < items.Count; i++)
                        Walk(items[i], $"{path}/{i}");
                    break;
                default:
                    values[path] = node?.ToJsonString() ?? "null";
                    break;
            }
        }
        Walk(node, "");
        return values;
    }
}
