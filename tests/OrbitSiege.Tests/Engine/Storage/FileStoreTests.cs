/*
 * Puts the file store through failing, dying and hanging disks, damaged files and restarts, and
 * checks that what was stored stays whole. Tests write and read through the store of the current
 * run and set the Fails function to choose which disk operations go wrong. Restart ends the run
 * and begins another on the same folder, with the given action done before the new one reads. Text
 * looks at the folder through a disk of its own, past those failures.
 */
namespace OrbitSiege.Tests;

public sealed class FileStoreTests : IDisposable
{
    private const string Name = "save.json";

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AFailureOrDeathAtAnyOperationLeavesAWholeFileAndTheResultTellsWhich()
    {
        var operations = 0;
        Write(1);
        // Never true, so nothing fails; it only counts the operations that replacing an existing
        // file takes.
        _run.Disk.Fails = _ => ++operations < 0;
        Write(2);

        foreach (var dies in new[] { false, true })
            for (var failing = 1; failing <= operations; failing++)
            {
                _run.Disk.Fails = null;
                // Two writes put [2] in the file and [1] in the backup before each trial.
                Write(1);
                Write(2);
                var count = 0;
                // A failure hits one operation alone; a death also stops each one after it.
                _run.Disk.Fails = _ => ++count == failing || dies && count > failing;

                var written = Write(3);

                Assert.Equal(written ? "[3]" : "[2]", Text(Name));
                Assert.Matches(@"^\[[12]\]$", Text(Name + ".bak"));
                _run.Restart(() => _run.Disk.Fails = null);
                Assert.Equal(written ? 3 : 2, Read());
            }

        Assert.Equal(operations + 2, _run.Log.ExpectError("could not be written"));
    }

    [Fact]
    public void AnUnchangedTextIsASuccessThatLeavesTheDiskAlone()
    {
        Write(1);
        _run.Restart();
        // Reading tells the store what the file holds, so writing the same again needs no disk.
        Read();
        _run.Disk.Fails = _ => true;

        Assert.True(Write(1));
        Assert.False(Write(2));
        // Asked again, the store must not take the failed text for an unchanged one. The two
        // failures together log a single error.
        Assert.False(Write(2));
        Assert.Equal(1, _run.Log.ExpectError("save.json could not be written"));
    }

    [Fact]
    public void DamagedFilesAreAllKeptAndNeverBecomeTheBackup()
    {
        Write(1);
        Write(2);
        // The first text is cut short; the second is whole JSON but not an array.
        foreach (var (damage, aside) in new[] { ("[2", ".damaged-1"), ("{}", ".damaged-2") })
        {
            _run.Restart(() => File.WriteAllText(_run.DataFolder[Name], damage));

            Assert.Equal(1, Read());
            Assert.True(Write(3));

            // The backup is still [1]: writing 3 must not push the damaged text into it.
            Assert.Equal((damage, "[1]"), (Text(Name + aside), Text(Name + ".bak")));
            Assert.Equal(
                [StorageProblemKind.Damaged, StorageProblemKind.Restored],
                Run.Files.Problems.Select(problem => problem.Kind)
            );
            _run.Log.ExpectError($"kept as {Name}{aside}");
        }
        Assert.Equal("[2", Text(Name + ".damaged-1"));
    }

    [Fact]
    public void DyingBetweenMovingAFileAsideAndWritingItAgainLosesNothing()
    {
        Write(1);
        Write(2);
        _run.Restart(() => File.WriteAllText(_run.DataFolder[Name], ""));
        Read();
        // The damaged file has been moved aside and nothing written in its place, so the next run
        // has only the backup to read.
        _run.Restart();

        Assert.Equal(1, Read());
        _run.Log.ExpectError("is damaged");
    }

    [Theory]
    [InlineData("[2]", "Read save.json", 1)]
    [InlineData("rubbish", "Move save.json.damaged-1", 1)]
    [InlineData(null, "Read save.json.bak", null)]
    public void WhatCannotBeReadOrMovedAsideIsNeverOverwritten(string? file, string failing, int? loaded)
    {
        File.WriteAllText(_run.DataFolder[Name + ".bak"], "[1]");
        if (file is not null)
            File.WriteAllText(_run.DataFolder[Name], file);
        _run.Disk.Fails = operation => operation == failing;

        Assert.Equal(loaded, Read());
        // The disk works again, so the refusal below comes from what the store remembers of the
        // failed read or move.
        _run.Disk.Fails = null;
        Assert.False(Write(3));

        Assert.Equal((file, "[1]"), (Text(Name), Text(Name + ".bak")));
        _run.Log.ExpectError("will not be overwritten");
        _run.Log.ExpectError("could not be written");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void AWriteNeverGoesThroughALinkAtTheTemporaryName(bool realDisk, bool targetExists)
    {
        using var elsewhere = new TemporaryFolder();
        var target = Path.Combine(elsewhere.Path, "theirs");
        if (targetExists)
            File.WriteAllText(target, "theirs");
        // The newest run is the current one, so the write below goes to the real disk when this
        // one is made.
        using var run = realDisk ? new TestRun(options => options with { Disk = new Disk() }) : null;
        var folder = (run ?? _run).DataFolder;
        File.CreateSymbolicLink(folder[Name + ".tmp"], target);

        Assert.True(Write(1));

        Assert.Equal("[1]", File.ReadAllText(folder[Name]));
        // Where the link points at nothing, writing through it would create the target; null shows
        // that it is still absent.
        Assert.Equal(targetExists ? "theirs" : null, new Disk().Read(target));
        Assert.Equal([folder[Name]], Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void ACommitThatDiesAtAnyOperationIsFoundWholeOrNotAtAllAfterARestart()
    {
        Together(1);
        var operations = 0;
        _run.Disk.Fails = _ => ++operations < 0;
        Together(2);

        for (var dying = 1; dying <= operations; dying++)
        {
            _run.Disk.Fails = null;
            Together(1);
            var count = 0;
            _run.Disk.Fails = _ => ++count >= dying;
            Together(2);
            _run.Restart(() => _run.Disk.Fails = null);

            var found = (Read(), Run.Files.Read<int[]>("other.json")?[0]);
            Assert.True(found is (1, 1) or (2, 2), $"A death at operation {dying} of {operations} left {found}.");
            Assert.False(File.Exists(_run.DataFolder["commit.journal"]));
        }
        _run.Log.AllowErrors(error => error.Contains("could not be written", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("outside")]
    public void AJournalThatIsNotWholeOrNamesAFileOutsideTheFolderIsPassedOver(string journal)
    {
        Write(1);
        _run.Restart(() =>
            File.WriteAllText(
                _run.DataFolder["commit.journal"],
                journal == "cut short"
                    ? "00\n[{\"Name\":\"save.json\",\"Text\":\"[2]\""
                    : JournalOf(("save.json", "[2]"), ("../outside.json", "[2]"))
            )
        );

        // The answer is 1 and not 2: one bad name voids the whole journal, so its sound entry for
        // save.json is left out as well.
        Assert.Equal(1, Read());
        Assert.False(File.Exists(_run.DataFolder["commit.journal"]));
        Assert.False(File.Exists(Path.Combine(_run.DataFolder.Path, "..", "outside.json")));
    }

    [Fact]
    public void AWholeJournalIsPutInPlaceBeforeAnyFileIsRead()
    {
        Write(1);
        _run.Restart(() => File.WriteAllText(_run.DataFolder["commit.journal"], JournalOf(("save.json", "[2]"))));

        Assert.Equal(2, Read());
        Assert.False(File.Exists(_run.DataFolder["commit.journal"]));
    }

    [Fact]
    public void ALogKeepsItsNewestLinesWithinItsBound()
    {
        for (var line = 10; line < 20; line++)
            Run.Files.AppendLine("events", $"{line}", maxBytes: 12);

        Assert.Equal(("14\n15\n16\n17\n", "18\n19\n"), (Text("events.old"), Text("events")));
    }

    [Fact]
    public void FramesGoOnWhileTheDiskHangsAndTheEndOfTheRunWaitsForIt()
    {
        // Declared before the run, so it is disposed after it, when the run no longer needs the
        // disk.
        using var disk = new HangingDisk();
        using var run = new TestRun(options => options with { Disk = disk, WritesInBackground = true });
        List<(int Value, int Thread)> answers = [];
        foreach (var value in new[] { 1, 2, 3 })
            Run.Files.Write<int[]>(Name, [value], _ => Answer(value));

        run.Frames(10);
        Assert.Empty(answers);
        disk.Release.Set();
        run.Restart();

        var thread = Environment.CurrentManagedThreadId;
        Assert.Equal([(1, thread), (2, thread), (3, thread)], answers);
        // The last answer sets a preference while the run is ending, and even that must reach the
        // file.
        Assert.Equal((3, 3), (Read(), Run.Preferences.GetInt("answered")));

        void Answer(int value)
        {
            answers.Add((value, Environment.CurrentManagedThreadId));
            Run.Preferences.SetInt("answered", value);
        }
    }

    /// <summary>
    /// Works only where the store answers before its Write returns; with writes still waiting in
    /// the background the result would be false.
    /// </summary>
    private static bool Write(int value)
    {
        var result = false;
        Run.Files.Write<int[]>(Name, [value], written => result = written);
        return result;
    }

    private static void Together(int value)
    {
        using var commit = Run.Files.Together();
        Run.Files.Write<int[]>(Name, [value]);
        Run.Files.Write<int[]>("other.json", [value]);
    }

    /// <summary>
    /// Must agree with the format the store reads. If it drifted, the journal naming an outside
    /// file would be refused for its checksum alone; the test of a whole journal guards against
    /// that.
    /// </summary>
    private static string JournalOf(params (string Name, string Text)[] files)
    {
        var body = Json.Write(
            files.Select(file => new
            {
                file.Name,
                file.Text,
                StartsAfresh = false,
            })
        );
        // The journal's checksum: 64-bit FNV-1a over the UTF-16 code units of the rest.
        var hash = 14695981039346656037UL;
        foreach (var unit in body)
            hash = (hash ^ unit) * 1099511628211UL;
        return $"{hash:x16}\n{body}";
    }

    private static int? Read() => Run.Files.Read<int[]>(Name)?[0];

    private string? Text(string name) => new Disk().Read(_run.DataFolder[name]);

    private sealed class HangingDisk : Disk, IDisposable
    {
        public ManualResetEventSlim Release { get; } = new();

        public override void Write(string path, string text)
        {
            // The limit keeps a failed test from hanging for ever.
            Release.Wait(TimeSpan.FromSeconds(30));
            base.Write(path, text);
        }

        public void Dispose() => Release.Dispose();
    }
}
