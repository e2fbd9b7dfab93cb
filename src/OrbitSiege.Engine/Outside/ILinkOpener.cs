namespace OrbitSiege.Engine;

public interface ILinkOpener
{
    /// <summary>Hands a link to another application. Returns at once; the task fails if none takes it.</summary>
    Task Open(string link);
}
