namespace OrbitSiege;

public static partial class HarloExtensions
{
    /// <summary>Sends one request when subscribed. A failure is logged before it ends the stream.</summary>
    public static Observable<string> GetWWW(string url) =>
        Streams
            .FromTask(() => Run.Service<IWebClient>().Get(url))
            .Do(
                onNext: _ => Run.Log.Info($"load success from :{url}"),
                onCompleted: end =>
                {
                    if (end.IsFailure)
                        Run.Log.Error($"cannot read from :{url} ({end.Exception.Message})");
                }
            );
}
