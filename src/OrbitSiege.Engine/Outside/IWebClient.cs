namespace OrbitSiege.Engine;

public interface IWebClient
{
    /// <summary>Returns at once; the task gives the text, or fails within a bounded time.</summary>
    /// <param name="address">An http or https address, or the full path of a file that stands in for one.</param>
    Task<string> Get(string address);
}
