namespace OrbitSiege;

/// <summary>Bursts one galaxy box or ten, and offers more of the same kind.</summary>
public sealed class OpenGalaxyBoxPopup : OneOrTenPrizePopup
{
    /// <summary>The seconds from the start of the opening to the prizes.</summary>
    public float AnimationDelay { get; init; } = 1;

    public IReadOnlyList<BaseActionScript> StartOpenScripts { get; init; } = [];

    /// <summary>One for each kind of box, on the object that shows it.</summary>
    public IReadOnlyList<BaseActionScript> BoxOpenScripts { get; init; } = [];

    /// <summary>They move in with the prizes.</summary>
    public IReadOnlyList<BaseRxAnimator> AnimatorOnOpen { get; init; } = [];

    public IReadOnlyList<BaseToggleBindingAction> BoxActives { get; init; } = [];

    /// <summary>Told the kind of box.</summary>
    public IReadOnlyList<BaseIndexBindingAction> IndexBindings { get; init; } = [];

    public required ExchangeItemView ButtonOpen1 { get; init; }

    public required ExchangeItemView ButtonOpen10 { get; init; }

    /// <summary>Takes the place of <see cref="ButtonOpen1"/> while the player holds such a box, and need not buy one.</summary>
    public required ExchangeItemView ButtonOpenHeld { get; init; }

    public void OpenBox(int index, int amount) =>
        StartShow(PrizeDraw.Grant(Quantity.EventOpenGalaxyBox, index, amount).Prizes, Open(index));

    private Routine Open(int index)
    {
        IndexBindings.OnChanged(index);
        HideReward();
        AnimatorOnOpen.Reset(false);
        StartOpenScripts.StartAction();
        BoxOpenScripts.SetActiveIndex(index);
        BoxOpenScripts.StartAction();
        yield return Wait.Seconds(AnimationDelay);

        OfferMore(index);
        ShowReward(Reveal());
        AnimatorOnOpen.MoveIn();
    }

    private void OfferMore(int index)
    {
        foreach (var offer in new[] { ButtonOpenHeld, ButtonOpen1, ButtonOpen10 })
        {
            offer.ExchangeIndex = index;
            offer.Setup();
        }
        var holdsMore = PlayerData.GalaxyBoxes[index] > 0;
        (ButtonOpenHeld.Object.Active, ButtonOpen1.Object.Active) = (holdsMore, !holdsMore);
    }
}
