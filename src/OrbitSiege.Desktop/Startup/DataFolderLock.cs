namespace OrbitSiege.Desktop;

/// <summary>
/// Keeps a second game out of a data folder, where the two would overwrite each other's saves. The lock is the
/// system's, on an open file, so it ends with the process however that ends; the file's presence means nothing.
/// </summary>
internal static class DataFolderLock
{
    /// <summary>The system's error for a file that another process has locked.</summary>
    private static int AlreadyLocked =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsLinux() ? 11
        : 35;

    /// <summary>Makes the folder if need be, and proves that files can be made in it.</summary>
    public static IDisposable Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(
                Path.Combine(folder, "game.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException failure) when (failure.HResult == AlreadyLocked)
        {
            throw new StartupRefusal($"Another game is already running on the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupRefusal($"The data folder {folder} cannot be written to. Choose another with --data-dir.");
        }
    }
}
