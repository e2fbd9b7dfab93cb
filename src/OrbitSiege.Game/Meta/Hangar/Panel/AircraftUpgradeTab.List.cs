/*
 * Builds and refreshes the panel's list for the tab in the session. InitList runs when the tab
 * changes and ties cells to items, while UpdateList and UpdateAdsList only bring existing cells up
 * to date. All of them take an item's id from its position, so the order of the data must match
 * the ids. A click writes the cell's id to the inspected index of the current tab, aircraft and
 * drones having one each.
 */
namespace OrbitSiege;

// The list, whose cell at each position stands for the item with that id.
public sealed partial class AircraftUpgradeTab
{
    private readonly CompositeDisposable _cellClicks = [];

    public required SceneObject ItemParent { get; init; }

    public required ITemplate<GenericShopSelectItem> GenericShopSelectItemPrefab { get; init; }

    public PrefabParent<GenericShopSelectItem> Items =>
        field ??= new(ItemParent, GenericShopSelectItemPrefab, viewFirst: true, deleteAllChildren: true);

    public void InitList()
    {
        var aircraft = DatabaseLoader.AircraftDictionary;
        // Ends the clicks of the previous list but leaves the collection usable. Without it, a
        // cell kept by Populate would answer one press once for every rebuild.
        _cellClicks.Clear();
        Items.Populate(
            SessionData.IsPlaneUpgradeTab() ? aircraft.PlaneData : aircraft.SupportData,
            (cell, id, item) =>
            {
                cell.Object.Name = item.Descriptor.Name;
                cell.SetItem(SubjectAt(id));
                cell.Button?.Clicked.Subscribe(_ => OnItemSelect(cell)).AddTo(_cellClicks);
                // The list is populated again on each tab change, so the check keeps a second
                // tutorial marker off the same button.
                if (id == 1 && cell.Button?.Object is { } button && button.Find<TutorialButton>() is null)
                    button.Add(new TutorialButton { ButtonAction = ButtonAction.SelectUpgradeItem1 });
            }
        );
    }

    public void UpdateList() =>
        Items.Foreach(
            (cell, id) =>
            {
                var item = SubjectAt(id);
                cell.IsIndicated.Value = id == SessionData.CurrentUpgradeIndex;
                cell.SelectedType.Value = (int)SlotOf(id);
                cell.SetProgress(item);
                cell.SetNotify(item);
            }
        );

    public void UpdateAdsList() => Items.Foreach((cell, id) => cell.AdsToUnlock.Value = SubjectAt(id).VideosLeft);

    public void OnItemSelect(GenericShopSelectItem cell) =>
        (SessionData.IsPlaneUpgradeTab() ? SessionData.CurrentUpgradePlane : SessionData.CurrentUpgradeSupport).Value =
            cell.Id.Value;

    private static UpgradeSubject SubjectAt(int id) => new(SessionData.CurrentUpgradeType, id);

    /// <summary>
    /// The tab decides which slots count, as aircraft and drones share the same numbers. With
    /// aircraft 2 in use and drone 2 on the right, id 2 gives Plane on one tab and RightSupport on
    /// the other.
    /// </summary>
    private static EquippedAs SlotOf(int id) =>
        SessionData.IsPlaneUpgradeTab() switch
        {
            true when id == PlayerData.CurrentPlane.Value => EquippedAs.Plane,
            false when id == PlayerData.CurrentSupport1.Value => EquippedAs.LeftSupport,
            false when id == PlayerData.CurrentSupport2.Value => EquippedAs.RightSupport,
            _ => EquippedAs.None,
        };
}
