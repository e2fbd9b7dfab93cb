namespace OrbitSiege.Desktop.Tests;

/// <summary>
/// A file system of its own over a folder, which a test can fill or make read-only while a game uses it. Permissions
/// would not stop a game that runs as root; these stop everybody. Mounting needs the right to, and a test without it
/// is skipped.
/// </summary>
public sealed class MountPoint : IDisposable
{
    private readonly string _folder;
    private int _mounts;

    private MountPoint(string folder) => _folder = folder;

    private string Filler => Path.Combine(_folder, "filler");

    /// <summary>A small disk in memory.</summary>
    public static MountPoint SmallDisk(string folder)
    {
        var mount = new MountPoint(folder);
        mount.Mount("-t", "tmpfs", "-o", "size=8m", "tmpfs", folder);
        return mount;
    }

    /// <summary>The folder as it is, until it is made read-only.</summary>
    public static MountPoint Bound(string folder) => new(folder);

    /// <summary>Takes up all the room that is left, down to the last page.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in (int[])[1 << 16, 1 << 12, 1])
        {
            try
            {
                while (true)
                    filler.Write(new byte[size]);
            }
            catch (IOException) { }
        }
    }

    public void Empty() => File.Delete(Filler);

    /// <summary>
    /// Lays a read-only view of the folder over it, or takes it away. Files that are open already stay writable, as
    /// they would after the system had remounted a failing disk.
    /// </summary>
    public void SetReadOnly(bool isReadOnly)
    {
        if (isReadOnly)
        {
            Mount("--bind", _folder, _folder);
            Execute("mount", "-o", "remount,bind,ro", _folder);
        }
        else
        {
            Execute("umount", _folder);
            _mounts--;
        }
    }

    public void Dispose()
    {
        for (; _mounts > 0; _mounts--)
            Execute("umount", "--lazy", _folder);
    }

    private void Mount(params string[] arguments)
    {
        using var mount = new ChildProcess(["mount", .. arguments]);
        if (mount.WaitForExit() != 0)
            Assert.Skip($"This test needs the right to mount: {string.Join(' ', mount.Errors)}");
        _mounts++;
    }

    private static void Execute(params string[] command)
    {
        using var tool = new ChildProcess(command);
        if (tool.WaitForExit() != 0)
            throw new TestFailure($"This failed: {string.Join(' ', command)}", tool.Errors);
    }
}
