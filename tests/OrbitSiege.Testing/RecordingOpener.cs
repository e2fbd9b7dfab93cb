namespace OrbitSiege.Testing;

/// <summary>Notes the links that a game would have handed to the desktop.</summary>
public sealed class RecordingOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public Task Open(string link)
    {
        Opened.Add(link);
        return Task.CompletedTask;
    }
}
