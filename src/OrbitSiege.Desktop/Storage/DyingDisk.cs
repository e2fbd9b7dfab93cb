using System.Diagnostics;

namespace OrbitSiege.Desktop;

/// <summary>
/// A disk that kills its own process, as a power cut or a kill -9 would, at a chosen Write, Move, Append or Delete. It is how a
/// developer checks that no moment of a save can cost or double a reward; a player never meets it.
/// </summary>
/// <param name="disk">Does the operations that come before the chosen one.</param>
/// <param name="traced">Told of each operation as it begins: "disk operation 3: Move PlayerData.json".</param>
public sealed class DyingDisk(Disk disk, Action<string>? traced = null) : Disk
{
    /// <summary>"N" dies just before the N-th Write, Move, Append or Delete since the start, "N+" just after it.</summary>
    public const string Variable = "ORBIT_SIEGE_DIE_AT_DISK_OPERATION";

    /// <summary>The number of Writes, Moves, Appends and Deletes begun so far.</summary>
    public int Operations { get; private set; }

    /// <summary>The number of the operation that the process dies at, or null to live on.</summary>
    public int? DiesAt { get; set; }

    /// <summary>Whether the chosen operation is done before the process dies.</summary>
    public bool DiesAfter { get; set; }

    /// <summary>The disk that the variable asks for, or the given one when it is not set.</summary>
    public static Disk FromEnvironment(Disk disk)
    {
        var aim = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(aim))
            return disk;
        var after = aim.EndsWith('+');
        return int.TryParse(aim.TrimEnd('+'), out var at)
            ? new DyingDisk(disk, Console.Error.WriteLine) { DiesAt = at, DiesAfter = after }
            : disk;
    }

    public override string? Read(string path) => disk.Read(path);

    public override void Write(string path, string text) => Operate("Write", path, () => disk.Write(path, text));

    public override void Append(string path, string text) => Operate("Append", path, () => disk.Append(path, text));

    public override void Move(string from, string to) => Operate("Move", to, () => disk.Move(from, to));

    public override void Delete(string path) => Operate("Delete", path, () => disk.Delete(path));

    private void Operate(string name, string path, Action operation)
    {
        // The worker's thread and the run's may both reach the disk.
        int number;
        lock (this)
            number = ++Operations;
        traced?.Invoke($"disk operation {number}: {name} {Path.GetFileName(path)}");
        var dies = number == DiesAt;
        if (dies && !DiesAfter)
            Die();
        operation();
        if (dies)
            Die();
    }

    private static void Die()
    {
        Console.Out.Flush();
        Console.Error.Flush();
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }
}
