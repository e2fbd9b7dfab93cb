using System.Text;

namespace OrbitSiege.Engine;

/// <summary>The player's own files, by name within the data folder. Writes never wait for the disk, and keep their order.</summary>
public sealed class FileStore
{
    private readonly Disk _disk = Run.Options.Disk;
    private readonly Folder _folder = new(Run.Options.DataDirectory);
    private readonly DiskQueue _queue = new(Run.Options.WritesInBackground);
    private readonly Dictionary<string, SafeFile> _files = [];
    private readonly HashSet<string> _failing = [];
    private readonly List<StorageProblem> _problems = [];

    /// <summary>All that has gone wrong in this run, oldest first. Each is in the log too.</summary>
    public IReadOnlyList<StorageProblem> Problems => _problems;

    public string PathOf(string name) => _folder.PathOf(name);

    /// <summary>Whether the file or its backup is on the disk.</summary>
    public bool Exists(string name) => FileOf(name).Exists;

    /// <summary>
    /// The file's record, or its backup's, or null when there is neither. A file that does not parse, or is not a
    /// record of the type, is moved aside, and one that cannot be read is not written for the rest of the run.
    /// </summary>
    /// <param name="isOurs">
    /// Whether a record that parses is one that the game could have written. One that names no member of its type
    /// never is.
    /// </param>
    public T? Read<T>(string name, Func<T, bool>? isOurs = null)
        where T : class
    {
        // A file that is in use already may be in the worker's hands.
        if (_files.ContainsKey(name))
            _queue.WaitUntilIdle();
        return FileOf(name).Read((kind, message) => Report(name, kind, message), isOurs);
    }

    /// <summary>The record in a file that the player writes, or null. A bad one is left in place for them to mend.</summary>
    public T? ReadHandWritten<T>(string name)
        where T : class
    {
        try
        {
            return _disk.Read(PathOf(name)) is { } text ? Json.Read<T>(text) : null;
        }
        catch (Exception failure) when (failure is InvalidDataException || Disk.IsFailure(failure))
        {
            Report(
                name,
                StorageProblemKind.PassedOver,
                $"{name} cannot be loaded and was passed over ({failure.Message})"
            );
            return null;
        }
    }

    /// <summary>Replaces the file with the record as it is now. An unchanged text is a success that costs no write.</summary>
    /// <param name="done">Told whether the record is on the disk: on the run's thread, inside this call or frames later.</param>
    /// <param name="startsAfresh">The earlier versions are void, so none of them may come back as a backup.</param>
    public void Write<T>(string name, T record, Action<bool>? done = null, bool startsAfresh = false)
    {
        var (file, text) = (FileOf(name), Json.Write(record));
        Enqueue(name, () => file.Write(text, startsAfresh), done);
    }

    /// <summary>Adds a line to a log. A full log becomes "name.old", in place of the one before.</summary>
    public void AppendLine(string name, string line, int maxBytes = 1 << 20)
    {
        var path = PathOf(name);
        var text = line + "\n";
        Enqueue(name, Append, null);

        void Append()
        {
            var log = new FileInfo(path);
            if (!log.Exists)
                log.Directory?.Create();
            else if (log.Length + Encoding.UTF8.GetByteCount(text) > maxBytes)
                _disk.Move(path, path + ".old");
            _disk.Append(path, text);
        }
    }

    /// <summary>Waits until every write so far has ended and been answered.</summary>
    public void Flush() => _queue.Drain();

    internal void DeliverResults() => _queue.DeliverFinished();

    private void Enqueue(string name, Action write, Action<bool>? done) =>
        _queue.Add(
            write,
            failure =>
            {
                // Callers keep trying, so a spell of failures is reported once.
                if (failure is null)
                    _failing.Remove(name);
                else if (_failing.Add(name))
                    Report(name, StorageProblemKind.NotWritten, $"{name} could not be written ({failure.Message})");
                done?.Invoke(failure is null);
            }
        );

    private SafeFile FileOf(string name) =>
        _files.TryGetValue(name, out var file) ? file : _files[name] = new SafeFile(PathOf(name), _disk);

    private void Report(string name, StorageProblemKind kind, string message)
    {
        _problems.Add(new StorageProblem(name, kind, message));
        if (kind == StorageProblemKind.Restored)
            Run.Log.Warning(message);
        else
            Run.Log.Error(message);
    }
}
