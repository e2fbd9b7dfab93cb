namespace OrbitSiege.Engine;

/// <summary>One of the player's files and its backup. Whenever the application dies, each of the two is whole.</summary>
internal sealed class SafeFile(string path, Disk disk)
{
    // No save of ours comes near it.
    private const long MaxBytes = 16 << 20;

    private readonly string _backup = path + ".bak";

    // What the file holds, if that is known to be good. Nothing else may become the backup.
    private string? _good;

    // Set when what is on the disk may be the player's only progress, and a write would bury it.
    private bool _protected;

    public bool Exists => File.Exists(path) || File.Exists(_backup);

    /// <summary>The record in the file, or failing that in the backup.</summary>
    /// <param name="isOurs">Whether a record that parses is one that the game could have written.</param>
    public T? Read<T>(Action<StorageProblemKind, string> report, Func<T, bool>? isOurs = null)
        where T : class
    {
        _protected = false;
        (var record, _good) = Load(path, report, isOurs);
        if (record is not null)
            return record;

        (record, _) = Load(_backup, report, isOurs);
        if (record is not null)
            report(StorageProblemKind.Restored, $"{Path.GetFileName(path)} was loaded from its backup.");
        return record;
    }

    /// <summary>What is there could not be loaded, so it must not be written.</summary>
    public bool IsProtected => _protected;

    /// <summary>Whether a write of the text would leave the disk as it is.</summary>
    public bool Holds(string text, bool startsAfresh) => text == _good && !startsAfresh && File.Exists(path);

    public void Write(string text, bool startsAfresh)
    {
        if (_protected)
            throw new IOException("What is there could not be loaded, and is left as it is.");
        if (Holds(text, startsAfresh))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            if ((startsAfresh ? text : _good) is { } backup)
                Replace(_backup, backup);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // A backup that stays a version behind is no reason to give up the new progress.
        }
        Replace(path, text);
        _good = text;
    }

    /// <summary>Puts the text in place with no backup, as for a file that lives only until its work is done.</summary>
    public void WriteAlone(string text) => Replace(path, text);

    public void Delete() => disk.Delete(path);

    private void Replace(string target, string text)
    {
        var temporary = path + ".tmp";
        try
        {
            disk.Write(temporary, text);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // On a full disk, half a copy would take the room that the next attempt needs.
            Forget(temporary);
            throw;
        }
        disk.Move(temporary, target);
    }

    private static void Forget(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception failure) when (Disk.IsFailure(failure)) { }
    }

    private (T? Record, string? Text) Load<T>(
        string source,
        Action<StorageProblemKind, string> report,
        Func<T, bool>? isOurs
    )
        where T : class
    {
        var name = Path.GetFileName(source);
        try
        {
            try
            {
                // Read whole, a file of junk as large as the disk would stall the start and take all the memory.
                if (new FileInfo(source) is { Exists: true, Length: > MaxBytes } huge)
                    throw new InvalidDataException($"at {huge.Length} bytes, it is far larger than any save");
                if (disk.Read(source) is not { } text)
                    return default;
                var record = Json.Read<T>(text);

                // Every member of a record is written, so a text that names none of them was not written by the game.
                return Json.NamesAMemberOf<T>(text) && isOurs?.Invoke(record) != false
                    ? (record, text)
                    : throw new InvalidDataException("it holds nothing that a save holds");
            }
            catch (InvalidDataException damage)
            {
                report(
                    StorageProblemKind.Damaged,
                    $"{name} is damaged and was kept as {MoveAside(source)} ({damage.Message})"
                );
            }
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            _protected = true;
            report(
                StorageProblemKind.Unreadable,
                $"{name} cannot be loaded and will not be overwritten ({failure.Message})"
            );
        }
        return default;
    }

    private string MoveAside(string source)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{source}.damaged-{n}")
            .First(name => !Path.Exists(name));
        disk.Move(source, aside);
        return Path.GetFileName(aside);
    }
}
