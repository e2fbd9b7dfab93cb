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

    private string PathOf(string name) => _folder.PathOf(name + Extension);
}
