namespace OrbitSiege;

public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <param name="onInitialized">Called when the attempt has ended, well or not.</param>
    /// <param name="onGameShown">Told false when the client covers the game, and true when it leaves.</param>
    void Initialize(Action onInitialized, Action<bool> onGameShown);

    void ActivateApp();
}

/// <summary>Tells the social network's client that the game has started.</summary>
public sealed class SocialController : Component
{
    protected override void OnCreate()
    {
        if (Clients.Social.IsInitialized)
            Activate();
        else
            Clients.Social.Initialize(Activate, isShown => Run.Clock.TimeScale = isShown ? 1 : 0);
    }

    private static void Activate()
    {
        if (Clients.Social.IsInitialized)
            Clients.Social.ActivateApp();
        else
            UIDebugLog.Log("The social client failed to initialise");
    }
}
