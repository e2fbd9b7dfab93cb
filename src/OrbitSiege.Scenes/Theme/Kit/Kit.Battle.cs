namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>Makes a button raise one of the battle's fixed actions.</summary>
    public static SceneObject Publishing(this SceneObject button, BuiltInEventEnum action)
    {
        var publisher = button.Add(new BuiltInEvent { Event = action });
        button.Get<Button>().Clicked.Subscribe(_ => publisher.Publish());
        return button;
    }

    /// <summary>A button that pays for one video at once, and is gone when its item has no more to give.</summary>
    public static SceneObject SingleVideoButton(AdsItemKey key, string caption)
    {
        var button = IconTextButton(ButtonLook.Free, "icons/video", caption);
        return button.With(
            new IndexBindingSetActive(MyEnumCondition.Less, (int)AdsRewardItemState.Complete).As(out var whileOnOffer),
            new AdsItemView
            {
                Key = key,
                WatchAdsButton = button.Get<Button>(),
                AutoTakeReward = true,
                RewardStateBindings = [whileOnOffer],
            }
        );
    }
}
