namespace OrbitSiege;

/// <summary>The panel of a tab. It moves in when its tab is selected, and vanishes at once when another is.</summary>
public abstract class RxTabContentBase : DriftlightView
{
    public RxTab? TabParent { get; private set; }

    public IReadOnlyList<BaseRxAnimator> RxAnimators { get; init; } = [];

    public IReadOnlyList<BaseActionScript> ActionScripts { get; init; } = [];

    /// <summary>What <see cref="RxTabParent.ShowTab"/> knows the tab by.</summary>
    public abstract int Key { get; }

    public void SetParent(RxTab tab) => TabParent = tab;

    public void OnActive(bool isOnValue)
    {
        Object.Active = isOnValue;
        if (isOnValue)
            OnActive();
    }

    public virtual void OnActive()
    {
        foreach (var animator in RxAnimators)
            animator.Animator_In();
        ActionScripts.StartAction();
    }

    public virtual void Show() { }
}

/// <summary>A panel that is not looked up by its class, so a strip may have many of them.</summary>
public class RxTabContent : RxTabContentBase
{
    public override int Key => -1;

    public virtual void OnShow() { }
}

public sealed class RxTabContentMenu : RxTabContent
{
    public required MenuTab MenuTab { get; init; }

    public override int Key => (int)MenuTab;
}

public sealed class RxTabContentShop : RxTabContent
{
    public required ShopTab Tab { get; init; }

    public override int Key => (int)Tab;
}
