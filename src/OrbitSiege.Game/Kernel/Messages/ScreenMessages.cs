namespace OrbitSiege;

/// <summary>Asks the scene's <see cref="ScreenManager"/> for the screen of a class.</summary>
public sealed class RequestScreenCommand : IMessage
{
    public Type? RequestScreenType;

    /// <summary>Asks for a loading screen, which is refused.</summary>
    public ReactiveProperty<float>? LoadingProgressProperty;

    public Action? OnUnloadStart;
    public Action? OnUnloadComplete;
    public Action? OnLoadStart;
    public Action? OnLoadComplete;

    /// <summary>Closes the top in-screen popup without waiting, instead of waiting for the modal popup to close.</summary>
    public bool InstantChange;

    public RequestScreenCommand() { }

    public RequestScreenCommand(Type requestScreenType, bool instantChange = false) =>
        (RequestScreenType, InstantChange) = (requestScreenType, instantChange);
}

public sealed class ScreenTransitionProgressStatus : IMessage
{
    public Type? ScreenType;
    public ScreenStatus Status;

    public ScreenTransitionProgressStatus() { }

    public ScreenTransitionProgressStatus(Type? screenType, ScreenStatus status) =>
        (ScreenType, Status) = (screenType, status);

    public ScreenTransitionProgressStatus(ScreenEnum screen, ScreenStatus status)
        : this(Enum.IsDefined(screen) ? ScreenManager.GetScreenType(screen) : null, status) { }
}

public enum ScreenEnum
{
    Menu = 0,
    Category = 1,
    Level = 2,
    Play = 3,
}

public enum ScreenStatus
{
    StartUnload = 0,
    Unloaded = 1,
    StartLoad = 2,
    Loaded = 3,
}
