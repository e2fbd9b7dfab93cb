/*
 * Connects buttons to web and store pages. The base class subscribes to the click and decides
 * visibility from Address; each subclass supplies the address, and those for the store also route
 * the click through AppConfigurationManager.
 */
namespace OrbitSiege;

/// <summary>Makes the button on its object open a link, and hides it for as long as there is none.</summary>
public abstract class LinkButton : QuillComponent
{
    protected abstract string Address { get; }

    protected virtual void Open() => Links.Open(Address);

    protected override void OnKernelLoaded()
    {
        Object.Get<Button>().Clicked.Subscribe(_ => Open()).DisposeWith(this);
        // A fetch can fill or empty a remote address, so visibility is decided again after each
        // one.
        OnEvent<RemoteConfigFetchCompleted>().Subscribe(_ => ShowIfSet()).DisposeWith(this);
        // Settles visibility at once, without waiting for a fetch that may come later.
        ShowIfSet();
    }

    private void ShowIfSet() => Object.Active = Address != "";
}

public sealed class RateUsButton : LinkButton
{
    protected override string Address => AppConfigurationManager.Instance.StorePage;

    protected override void Open() => AppConfigurationManager.Instance.RateUs();
}

public sealed class MoreGameButton : LinkButton
{
    protected override string Address => AppConfigurationManager.Instance.MakerPage;

    protected override void Open() => AppConfigurationManager.Instance.MoreGame();
}

public sealed class PrivacyButton : LinkButton
{
    public string Url { get; init; } = DeploymentSettings.Current.PolicyURL;

    protected override string Address => Url;
}

/// <summary>Opens a page whose address the remote configuration may change.</summary>
public sealed class OpenRemoteSettingURL : LinkButton
{
    public UrlEnum Url { get; init; }

    /// <summary>
    /// Any value other than Policy leads to the fan page.
    /// </summary>
    protected override string Address =>
        RemoteConfigController.GetURL(Url == UrlEnum.Policy ? RemoteConfigKey.policy_url : RemoteConfigKey.fanpage_url);
}

public enum UrlEnum
{
    Fanpage = 0,
    Policy = 1,
}
