using System.Text;

namespace OrbitSiege.Engine;

/// <summary>
/// The player's own files, by name within the data folder. Writes never wait for the disk, and keep their order. The
/// writes of a <see cref="Together"/> are one commit: whenever the application dies, the next run finds all of them or
/// none.
/// </summary>
public sealed class FileStore
{
    private readonly Disk _disk = Run.Options.Disk;
    private readonly Folder _folder = new(Run.Options.DataDirectory);
    private readonly DiskQueue _queue = new(Run.Options.WritesInBackground);
    private readonly Dictionary<string, SafeFile> _files = [];
    private readonly HashSet<string> _failing = [];
    private readonly List<StorageProblem> _problems = [];
    private readonly SafeFile _journal;

    // Those of a cut-short commit that could not be completed at the start: written now, they would mix two versions.
    private readonly HashSet<string> _held = [];

    private List<PendingWrite>? _gathered;
    private int _depth;

    // The worker's alone: a commit whose journal is on the disk, but not yet all of whose files are.
    private List<PendingWrite>? _unfinished;

    /// <summary>Completes the commit that the last run was in the middle of, before any file is read.</summary>
    public FileStore()
    {
        _journal = new SafeFile(PathOf(Journal.FileName), _disk);
        Recover();
    }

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
        var write = new PendingWrite(name, FileOf(name), Json.Write(record), startsAfresh, done);
        if (_gathered is { } gathered)
            gathered.Add(write);
        else
            Commit([write]);
    }

    /// <summary>Gathers the writes until the end of the scope into one commit, which is answered as a whole.</summary>
    public IDisposable Together()
    {
        _depth++;
        _gathered ??= [];
        return new Scope(this);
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

    private void EndTogether()
    {
        if (--_depth > 0 || _gathered is not { } gathered)
            return;
        _gathered = null;
        // The last text of a file is the one that counts, and everyone who asked for it hears the outcome.
        var writes = gathered
            .GroupBy(write => write.Name)
            .Select(file => file.Last() with { Done = file.Select(write => write.Done).Aggregate((a, b) => a + b) })
            .ToList();
        // What cannot be loaded is left alone, as ever; that is no reason to hold back the rest.
        foreach (var untouchable in writes.Where(write => write.File.IsProtected || _held.Contains(write.Name)))
            Commit([untouchable]);
        var rest = writes.Where(write => !write.File.IsProtected && !_held.Contains(write.Name)).ToList();
        if (rest.Count > 0)
            Commit(rest);
    }

    private void Commit(List<PendingWrite> writes) =>
        _queue.Add(
            () => Put(writes),
            failure =>
            {
                foreach (var write in writes)
                    Answer(write.Name, failure, write.Done);
            }
        );

    // On the worker. A single file is replaced in one step anyway, so only several need the journal.
    private void Put(List<PendingWrite> writes)
    {
        if (writes.Any(write => _held.Contains(write.Name)))
            throw new IOException("A save that was cut short could not be completed, and is left as it is.");
        if (_unfinished is { } unfinished && (writes.Count > 1 || unfinished.Any(done => done.Name == writes[0].Name)))
            Complete(unfinished);
        var changed = writes.Where(write => !write.File.Holds(write.Text, write.StartsAfresh)).ToList();
        if (changed.Count <= 1)
        {
            writes.ForEach(write => write.File.Write(write.Text, write.StartsAfresh));
            return;
        }
        _journal.WriteAlone(Journal.Write([.. changed.Select(write => write.Entry)]));
        Complete(changed);
    }

    private void Complete(List<PendingWrite> writes)
    {
        _unfinished = writes;
        writes.ForEach(write => write.File.Write(write.Text, write.StartsAfresh));
        _journal.Delete();
        _unfinished = null;
    }

    private void Recover()
    {
        List<PendingWrite> writes = [];
        try
        {
            if (_disk.Read(PathOf(Journal.FileName)) is not { } text)
                return;
            if (
                Journal.Read(text) is not { } entries
                || !entries.All(entry => entry.Text is not null && IsInFolder(entry.Name))
            )
            {
                Run.Log.Warning("A save was cut short before all of it was on the disk, and was passed over.");
                _journal.Delete();
                return;
            }
            writes = [.. entries.Select(entry => new PendingWrite(entry, FileOf(entry.Name)))];
            Complete(writes);
            Run.Log.Info($"A save that was cut short was completed: {string.Join(", ", entries.Select(e => e.Name))}.");
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            _unfinished = null;
            foreach (var name in writes.Select(write => write.Name).Prepend(Journal.FileName))
            {
                _held.Add(name);
                Report(
                    name,
                    StorageProblemKind.Unreadable,
                    $"{name} cannot be brought up to date and will not be overwritten ({failure.Message})"
                );
            }
        }
    }

    private bool IsInFolder(string name)
    {
        try
        {
            return name != Journal.FileName && PathOf(name) != PathOf(Journal.FileName);
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private void Enqueue(string name, Action write, Action<bool>? done) =>
        _queue.Add(write, failure => Answer(name, failure, done));

    private void Answer(string name, Exception? failure, Action<bool>? done)
    {
        // Callers keep trying, so a spell of failures is reported once.
        if (failure is null)
            _failing.Remove(name);
        else if (_failing.Add(name))
            Report(name, StorageProblemKind.NotWritten, $"{name} could not be written ({failure.Message})");
        done?.Invoke(failure is null);
    }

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

    private sealed class Scope(FileStore store) : IDisposable
    {
        private bool _ended;

        public void Dispose()
        {
            if (!_ended)
                store.EndTogether();
            _ended = true;
        }
    }

    private sealed record PendingWrite(string Name, SafeFile File, string Text, bool StartsAfresh, Action<bool>? Done)
    {
        public PendingWrite(JournalEntry entry, SafeFile file)
            : this(entry.Name, file, entry.Text, entry.StartsAfresh, null) { }

        public JournalEntry Entry => new(Name, Text, StartsAfresh);
    }
}
