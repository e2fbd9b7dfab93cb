using System.Text;

namespace OrbitSiege.Engine;

/// <summary>The few operations that the player's files are made with, gathered so that a test can make each one fail.</summary>
public class Disk
{
    /// <summary>The file's text, or null when there is no such file. Any other obstacle is a failure.</summary>
    public virtual string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Makes a new file of the text, in place of what is at the path. Returns only once the text would survive a loss
    /// of power.
    /// </summary>
    public virtual void Write(string path, string text)
    {
        using var file = CreateAfresh(path);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public virtual void Append(string path, string text) => File.AppendAllText(path, text);

    /// <summary>Replaces whatever is at <paramref name="to"/> in one step.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Removes the file, if there is one.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>
    /// A new, empty file at the path. Whatever was there is taken away first, and something that takes its place in
    /// between is a failure: so a link, or a file that is someone else's, is never written through.
    /// </summary>
    protected static FileStream CreateAfresh(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    internal static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
