/*
 * Lists the gifts and marks each by its place against today's step. The list is filled in Prepare
 * and again when the timer announces a new current gift or a ready one, because a cell works out
 * whether its gift is due only when SetCurrent runs.
 */
namespace OrbitSiege;

/// <summary>Today's gifts for time played, which come one after another.</summary>
public sealed class OnlineGiftPopup : InScreenPopup
{
    /// <summary>The parent of the gifts.</summary>
    public required SceneObject SpinContainer { get; init; }

    public required ITemplate<OnlineGiftItemView> Prefab { get; init; }

    private PrefabParent<OnlineGiftItemView> Gifts => field ??= new(SpinContainer, Prefab);

    public void UpdateList()
    {
        var step = PlayerDailyData.OnlineGiftStep;
        Gifts.Populate(
            DriftlightSettings.OnlineRewards,
            (cell, place, gift) =>
            {
                cell.SetData(gift);
                // With a step of 2, places 0 and 1 are claimed and place 2 is current; a step past
                // the end leaves no cell current.
                cell.SetCurrent(place == step);
                cell.SetClaimed(place < step);
            }
        );
    }

    protected override void Register()
    {
        base.Register();
        var timer = ServiceManager.GetService<TimerController>();
        timer.SubjectNewOnlineGift.Merge(timer.SubjectGiftReady).Subscribe(_ => UpdateList()).DisposeWith(this);
    }

    protected override void Prepare() => UpdateList();
}
