namespace OrbitSiege;

/// <summary>Grants a list of rewards, and reveals them one by one when the popup's own animation says so.</summary>
public sealed class OpenBoxHandler : PopupHanler
{
    public const PopupEnum EnumPopup = PopupEnum.BoxOpen;

    /// <summary>Whatever starts the music as the popup opens has done so by then.</summary>
    private const float SecondStopSeconds = 0.25f;

    private List<ClaimedProduct> _products = [];
    private ClaimedProduct? _bonusProduct;

    /// <summary>The places of the rewards, of which as many show as there are rewards.</summary>
    public required IReadOnlyList<SceneObject> LayoutItems { get; init; }

    public required IReadOnlyList<BaseRxAnimator> RxRewards { get; init; }

    public required IReadOnlyList<RewardView> RewardViews { get; init; }

    public required BaseRxAnimator RxBonus { get; init; }

    public required RewardView BonusRewardView { get; init; }

    public required AnimatorTriggerEvent AnimatorTriggerEvent { get; init; }

    /// <summary>They start afresh with each showing.</summary>
    public IReadOnlyList<ClipPlayer> ResetAnimators { get; init; } = [];

    public IReadOnlyList<BaseRxAnimator> OtherRxAnimators { get; init; } = [];

    /// <summary>Whether the rewards come at random moments of <see cref="RandomRange"/>, or evenly in their order.</summary>
    public bool Random { get; init; } = true;

    public float RandomRange { get; init; } = 1;

    public bool StopMusic { get; init; }

    public void ShowPopup(List<Product> products, Product? bonusProduct)
    {
        _products = PlayerData.Claim(products);
        _bonusProduct = bonusProduct is null ? null : PlayerData.Claim(bonusProduct);
        if (StopMusic)
        {
            RxAudioManager.StopMusic();
            Streams.Timer(SecondStopSeconds).Subscribe(_ => RxAudioManager.StopMusic()).DisposeWith(this);
        }
        RxRewards.Append(RxBonus).Concat(OtherRxAnimators).Reset(false);
        foreach (var (place, item) in LayoutItems.Index())
            item.Active = place < products.Count;
        ResetAnimators.SetActive(false);
        ResetAnimators.SetActive(true);
        if (PopupItem.State != PopupState.Showing)
            OnShow();
    }

    public void StartAnimation()
    {
        UIDebugLog.Log(Object.Name + nameof(StartAnimation));
        foreach (var (place, (product, cell, animator)) in _products.Zip(RewardViews, RxRewards).Index())
        {
            cell.SetData(product);
            animator.DelayBeforeIn = Random ? Run.Random.Range(0, RandomRange) : RandomRange / _products.Count * place;
            animator.Animator_In();
        }
        if (_bonusProduct is not null)
        {
            BonusRewardView.SetData(_bonusProduct);
            RxBonus.Animator_In();
        }
        OtherRxAnimators.MoveIn();
    }

    protected override void Register()
    {
        AnimatorTriggerEvent.Action1 += StartAnimation;
        if (StopMusic)
            PopupItem.OnClose += RxAudioManager.PlayCurrentMusic;
    }
}
