namespace OrbitSiege.Testing;

/// <summary>The real disk, without the wait for it, and with operations that fail on demand.</summary>
public sealed class TestDisk : Disk
{
    /// <summary>Asked before each operation, with its name and its file's: "Write PlayerData.json.tmp".</summary>
    public Func<string, bool>? Fails { get; set; }

    /// <summary>What a failing operation throws, given its name.</summary>
    public Func<string, Exception> Failure { get; set; } =
        operation => new IOException($"The disk refused: {operation}.");

    /// <summary>What the system throws when the disk is full.</summary>
    public static Exception NoSpace(string operation) => new IOException("No space left on device", 28);

    public override string? Read(string path)
    {
        Check(nameof(Read), path);
        return base.Read(path);
    }

    /// <summary>A write that fails leaves half its text behind.</summary>
    public override void Write(string path, string text)
    {
        using var file = new StreamWriter(CreateAfresh(path));
        file.Write(text[..(text.Length / 2)]);
        file.Flush();
        Check(nameof(Write), path);
        file.Write(text[(text.Length / 2)..]);
    }

    public override void Append(string path, string text)
    {
        Check(nameof(Append), path);
        base.Append(path, text);
    }

    public override void Move(string from, string to)
    {
        Check(nameof(Move), to);
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        Check(nameof(Delete), path);
        base.Delete(path);
    }

    private void Check(string operation, string path)
    {
        if (Fails?.Invoke($"{operation} {Path.GetFileName(path)}") == true)
            throw Failure(operation);
    }
}
