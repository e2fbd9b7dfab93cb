namespace OrbitSiege;

/// <summary>What a battle has paid, as the popups and screens of its result show it.</summary>
public sealed class ResultRewards : Component
{
    private const float StaggerSeconds = 0.1f;

    private List<(RewardView Cell, Product Reward)> _gold = [];

    /// <summary>Each of its cells has a <see cref="RewardView"/> and an <see cref="RxAnimator"/>.</summary>
    public required UI_CustomGridLayout CustomGridRewardView { get; init; }

    /// <summary>Shown while there is gold that can still be multiplied.</summary>
    public SceneObject? MultiplierOffer { get; init; }

    private static ReactiveProperty<bool> IsMultiplied => PlayerDataController.WaveSessionData.VictoryRewardDoubled;

    /// <summary>With no rewards, its object is hidden.</summary>
    public void Show(IReadOnlyList<Product> rewards)
    {
        Object.Active = rewards.Count > 0;
        var cells = CustomGridRewardView.Populate<RewardView, Product>(rewards, ShowCell);
        _gold = [.. cells.Zip(rewards).Where(shown => shown.Second is { Quantity: Quantity.Gold, Amount: > 0 })];
        MultiplierOffer?.Active = _gold.Count > 0 && !IsMultiplied.Value;
    }

    /// <summary>Tops the gold up to a multiple of what was paid, once in a battle.</summary>
    public void MultiplyGold(int multiple)
    {
        if (IsMultiplied.Value || _gold.Count == 0)
            return;
        IsMultiplied.Value = true;
        MultiplierOffer?.Active = false;
        foreach (var (cell, reward) in _gold)
        {
            PlayerDataController.PlayerData.Claim(reward.Multiple(multiple - 1));
            cell.SetData(reward.Multiple(multiple), claimed: true);
            cell.OtherText?.Text = $"x{multiple}";
        }
    }

    private static void ShowCell(RewardView cell, int index, Product reward)
    {
        cell.SetData(reward);
        var entrance = cell.Object.Get<RxAnimator>();
        entrance.ScaleInDelay = index * StaggerSeconds;
        entrance.Animator_In();
    }
}
