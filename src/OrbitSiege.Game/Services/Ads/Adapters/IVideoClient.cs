namespace OrbitSiege;

/// <summary>A network of rewarded videos only, which loads them by itself. It reports on the run's thread.</summary>
public interface IVideoClient
{
    bool IsReady { get; }

    void Initialize(string gameId, IVideoListener listener);

    void Show(string placement);
}

public interface IVideoListener
{
    void OnVideoReady();

    void OnVideoEnded(VideoResult result);
}

public enum VideoResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
