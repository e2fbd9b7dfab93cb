namespace OrbitSiege;

/// <summary>A popup that shows the hangar's inspected item as it stands, and offers a deal for it.</summary>
public abstract class UnlockOfferPopup : InScreenPopup
{
    public required Label TxtName { get; init; }

    public required Image ImgAvatar { get; init; }

    public required IReadOnlyList<SceneObject> ObjectStars { get; init; }

    public required BindingToStringTextChange TxtPower { get; init; }

    protected static UpgradeSubject Subject => SessionData.CurrentUpgrade.Value;

    /// <summary>The button that takes the deal.</summary>
    protected abstract RxButtonScript Deal { get; }

    protected abstract void TakeDeal();

    protected override void Register()
    {
        base.Register();
        Deal.Button.Clicked.Do(_ => RxAudioManager.AudioClickButton()).Subscribe(_ => TakeDeal()).DisposeWith(this);
    }

    protected override void Prepare()
    {
        TxtName.ShowName(Subject.Descriptor);
        ImgAvatar.Sprite = Subject.DescriptorItem.IconSprite;
        ObjectStars.ShowFirst(Subject.Star + 1);
        TxtPower.OnChanged($"{Subject.Power}");
    }
}
