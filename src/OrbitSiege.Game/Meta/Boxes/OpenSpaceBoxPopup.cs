namespace OrbitSiege;

/// <summary>Deals a space box's cards face down. Whichever the player turns shows the prize.</summary>
public sealed class OpenSpaceBoxPopup : PrizePopup
{
    // The prize under whichever card is turned. It stays for the cards to show once the prizes have been revealed.
    private ClaimedProduct? _toClaim;

    public required IReadOnlyList<FlipCardView> FlipCardViews { get; init; }

    /// <summary>The seconds from the start of the opening to the cards.</summary>
    public float AnimationDelay { get; init; } = 1;

    public IReadOnlyList<BaseActionScript> StartOpenScripts { get; init; } = [];

    /// <summary>One for each kind of box, on the object that shows it.</summary>
    public IReadOnlyList<PlayAnimationActionScript> BoxOpens { get; init; } = [];

    /// <summary>They deal the cards.</summary>
    public IReadOnlyList<BaseActionScript> AnimatorOnOpen { get; init; } = [];

    public IReadOnlyList<BaseActionScript> AfterFaceUpAnim { get; init; } = [];

    /// <summary>Told the kind of box.</summary>
    public IReadOnlyList<BaseIndexBindingAction> IndexBindings { get; init; } = [];

    /// <summary>On until a card has been picked.</summary>
    public IReadOnlyList<BaseToggleBindingAction> PickingBindings { get; init; } = [];

    /// <summary>The card shows the first prize; when there are more, the reward dialog then lists them all.</summary>
    public void OpenBox(int index, int amount) =>
        StartShow(PrizeDraw.Grant(Quantity.EventOpenSpaceBox, index, amount).Prizes, Open(index));

    public void ShowReward(ClaimedProduct product)
    {
        foreach (var card in FlipCardViews)
            card.RewardView.SetData(product);
    }

    protected override void Register()
    {
        base.Register();
        foreach (var card in FlipCardViews)
        {
            card.BeforeFaceUp = () =>
            {
                if (_toClaim is { } prize)
                    card.RewardView.SetData(prize);
                AllowPicking(false);
            };
            card.OnFaceUp = OnCardTurned;
        }
    }

    private Routine Open(int index)
    {
        IndexBindings.OnChanged(index);
        foreach (var card in FlipCardViews)
            card.FaceDown(immediately: true);
        _toClaim = Unseen[0];
        AllowPicking(true);
        AnimatorOnOpen.Concat(AfterFaceUpAnim).Concat(StartOpenScripts).Prepare();
        StartOpenScripts.StartAction();
        BoxOpens.SetActiveIndex(index);
        BoxOpens.StartAction();
        yield return Wait.Seconds(AnimationDelay);

        AnimatorOnOpen.StartAction();
    }

    private void AllowPicking(bool isAllowed)
    {
        foreach (var card in FlipCardViews)
            card.FlipButton.Interactable = isAllowed;
        PickingBindings.OnChanged(isAllowed);
    }

    private void OnCardTurned()
    {
        if (_toClaim is { } prize)
            ShowReward(prize);
        AfterFaceUpAnim.StartAction();
        if (Reveal() is { Count: > 1 } prizes)
            DialogController.ShowReward(prizes, doubled: false);
    }
}
