/*
 * Opens a file in the folder that no one else may open meanwhile, and hands it to the caller,
 * whose disposal of it ends the turn.
 */
namespace OrbitSiege.Bake;

/// <summary>Makes builds that bake into one folder take turns.</summary>
internal static class FolderLock
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    public static IDisposable Take(string folder)
    {
        Directory.CreateDirectory(folder);
        // After 3000 pauses the filter no longer matches, and the IOException reaches the caller.
        for (var waited = TimeSpan.Zero; ; waited += Pause)
        {
            try
            {
                return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited < Patience)
            {
                Thread.Sleep(Pause);
            }
        }
    }
}
