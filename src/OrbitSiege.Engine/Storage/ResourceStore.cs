namespace OrbitSiege.Engine;

/// <summary>The read-only texts of the content folder, named by relative path without ".json": "Waves0/3".</summary>
public sealed class ResourceStore
{
    private const string Extension = ".json";

    private readonly Folder _folder = new(Run.Options.ContentDirectory);

    /// <summary>Makes <see cref="Read{T}"/> refuse unknown members and the like, for checking content.</summary>
    public bool Strict { get; set; }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The text, or null when there is no such resource.</summary>
    public string? Text(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>A new record from the resource.</summary>
    /// <exception cref="InvalidDataException">It is missing or broken; the message names the file and the place.</exception>
    public T Read<T>(string name)
    {
        try
        {
            return Json.Read<T>(Text(name) ?? throw new InvalidDataException("the file is missing."), Strict);
        }
        catch (Exception failure) when (failure is InvalidDataException || Disk.IsFailure(failure))
        {
            throw new InvalidDataException($"{name}{Extension}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Replaces a resource's text, for the developer's tools: the text goes to a temporary name that is renamed over the
    /// old file, whose text is kept beside it as "name.json.bak". An unchanged text is not written.
    /// </summary>
    /// <exception cref="IOException">Or another failure of the disk; the old file is still whole.</exception>
    public void Write(string name, string text)
    {
        var (path, disk) = (PathOf(name), Run.Options.Disk);
        var old = disk.Read(path);
        if (old == text)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (old is not null)
            Replace(path + ".bak", old);
        Replace(path, text);

        void Replace(string target, string content)
        {
            var temporary = target + ".tmp";
            disk.Write(temporary, content);
            disk.Move(temporary, target);
        }
    }

    /// <summary>Takes a resource away, for the developer's tools: it becomes "name.json.bak".</summary>
    public void Remove(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path))
            Run.Options.Disk.Move(path, path + ".bak");
    }

    private string PathOf(string name) => _folder.PathOf(name + Extension);
}
