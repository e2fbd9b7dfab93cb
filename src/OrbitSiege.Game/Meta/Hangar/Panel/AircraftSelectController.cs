/*
 * Draws the inspected item and lets the player put it into a slot or take it out. A new subject in
 * SessionData.CurrentUpgrade refreshes the buttons and then the avatar. A press goes through
 * Select, which changes the slots, saves, and announces the change; that notice comes back here to
 * SyncData, so the buttons are not updated by the press itself.
 */
namespace OrbitSiege;

/// <summary>Shows the inspected item as it flies in battle, with the buttons that equip it.</summary>
public sealed class AircraftSelectController : AvatarView
{
    private const int Empty = ReactivePlayerData.NoSupport;

    public required SceneObject CurrentPlaneParent { get; init; }

    public required SceneObject CurrentSupportParent { get; init; }

    public required RxButtonScript BtnSelectPlane { get; init; }

    public required RxButtonScript BtnSelectSupport1 { get; init; }

    public required RxButtonScript BtnSelectSupport2 { get; init; }

    private static UpgradeSubject Subject => SessionData.CurrentUpgrade.Value;

    public void SelectPlane(int index) => Select(index, PlayerData.CurrentPlane);

    public void SelectSupport1(int index) => Select(index, PlayerData.CurrentSupport1, PlayerData.CurrentSupport2);

    public void SelectSupport2(int index) => Select(index, PlayerData.CurrentSupport2, PlayerData.CurrentSupport1);

    public void SyncData()
    {
        var (index, ownsPlane, ownsDrone) = (
            Subject.Index,
            Subject is { IsUnlocked: true, IsPlane: true },
            Subject is { IsUnlocked: true, IsPlane: false }
        );
        // Hidden for the aircraft already in use, since Select would take a second press as a
        // removal and leave the plane slot empty. The drone buttons stay visible, because a drone
        // slot may be emptied.
        BtnSelectPlane.Object.Active = ownsPlane && index != PlayerData.CurrentPlane.Value;
        BtnSelectSupport1.Object.Active = BtnSelectSupport2.Object.Active = ownsDrone;
        BtnSelectSupport1.Text?.Text = index == PlayerData.CurrentSupport1.Value ? "UNSELECT" : "LEFT";
        BtnSelectSupport2.Text?.Text = index == PlayerData.CurrentSupport2.Value ? "UNSELECT" : "RIGHT";
    }

    public override void UpdateAvatar()
    {
        if (Subject.IsPlane)
            ShowPlane(Subject.Index, CurrentPlaneParent);
        else
            ShowSupport(Subject.Index, CurrentSupportParent);
    }

    protected override void OnKernelLoaded()
    {
        OnPress(BtnSelectPlane, SelectPlane);
        OnPress(BtnSelectSupport1, SelectSupport1);
        OnPress(BtnSelectSupport2, SelectSupport2);
        SessionData.CurrentUpgrade.Do(_ => SyncData()).Subscribe(_ => UpdateAvatar()).DisposeWith(this);
        // A change to the item's data or slots refreshes the buttons alone; the avatar is redrawn
        // when the subject is replaced.
        SessionData.OnCurrentUpgradeDataChanged.Subscribe(_ => SyncData()).DisposeWith(this);
    }

    /// <summary>Puts an item into a slot, or takes it out if it is there. A drone is never in both of its slots.</summary>
    private static void Select(int index, ReactiveProperty<int> slot, ReactiveProperty<int>? otherSlot = null)
    {
        // With drone 3 on the left and 5 on the right, choosing 5 for the left empties the right
        // slot and then puts 5 on the left. Choosing 5 for the left again empties that slot too.
        if (otherSlot?.Value == index)
            otherSlot.Value = Empty;
        slot.Value = slot.Value == index ? Empty : index;
        PlayerData.Save();
        // Sent last, because listeners read the slots again to choose between UNSELECT and the
        // side's name.
        SessionData.OnCurrentUpgradeDataChanged.OnNext(DataChangedType.Select);
    }

    private void OnPress(RxButtonScript button, Action<int> select) =>
        button
            .Button.Clicked.Do(_ => RxAudioManager.AudioClickButton())
            .Subscribe(_ => select(Subject.Index))
            .DisposeWith(this);
}
