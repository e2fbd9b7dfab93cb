namespace OrbitSiege;

/// <summary>Makes the button on its object publish an <see cref="AdsRequestCommand"/>.</summary>
public sealed class RequestAdsButton : QuillComponent
{
    public AdsType AdsType { get; init; }

    public AdsRequestEnum Request { get; init; }

    protected override void Register() =>
        Object.Get<Button>().Clicked.Subscribe(_ => Publish(new AdsRequestCommand(AdsType, Request))).DisposeWith(this);
}
