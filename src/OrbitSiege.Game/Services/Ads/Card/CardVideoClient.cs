/*
 * Shows videos on the shared card and tells the one listener how each ended. Initialize must come
 * first, since without a listener IsReady stays false.
 */
namespace OrbitSiege;

/// <summary>The second network on the desktop: every video is the <see cref="AdvertisingCard"/>.</summary>
public sealed class CardVideoClient : IVideoClient
{
    private IVideoListener? _listener;

    public bool IsReady => _listener is not null && AdvertisingCard.IsFree;

    public void Initialize(string gameId, IVideoListener listener)
    {
        _listener = listener;
        listener.OnVideoReady();
    }

    public void Show(string placement)
    {
        if (!IsReady)
        {
            _listener?.OnVideoEnded(VideoResult.Failed);
            return;
        }
        // Both callbacks share this variable. Closing the card after three of its five seconds
        // reports Skipped; closing it once the count-down has ended reports Finished.
        var result = VideoResult.Skipped;
        AdvertisingCard.Instance.Show(
            isRewarded: true,
            onWatched: () => result = VideoResult.Finished,
            onClosed: () => _listener?.OnVideoEnded(result)
        );
    }
}
