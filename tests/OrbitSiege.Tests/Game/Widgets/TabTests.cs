/*
 * Tests for tab groups: an RxTabParent shows one page at a time, alone or together with an
 * IndexPropertyTab strip that ties the selection to a view's Count cell. Build wires three pages,
 * their buttons and the optional strip. The tests then select through the cell, a button or a key,
 * and check which page is active and which tab is shaded.
 */
using static OrbitSiege.Tests.Bench;

namespace OrbitSiege.Tests;

public sealed class TabTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly BenchView _view = new();
    /// <summary>
    /// The order here gives each tab its position, which is what the Count cell holds. ShowTab goes
    /// by the page's key instead, and the two numbers need not agree.
    /// </summary>
    private readonly RxTabContentBase[] _pages =
    [
        new RxTabContentMenu { MenuTab = MenuTab.Quest },
        new RxTabContentMenu { MenuTab = MenuTab.Shop },
        new HangarPage(),
    ];

    private HangarPage Hangar => (HangarPage)_pages[2];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AStripFollowsItsCellAndItsButtons()
    {
        // The cell is set before the strip exists, so the strip must adopt its value rather than
        // start at the first tab.
        _view.Count.Value = 2;
        var parent = Build(withStrip: true);
        AssertSelected(parent, 2);

        _run.Press("Tab0");
        AssertSelected(parent, 0);
        Assert.Equal(0, _view.Count.Value);

        _run.Press("Tab2");
        // Showing the parent again must enter the selected page once more, so the count is taken
        // just before.
        var entrances = Hangar.Entrances;
        parent.Object.Active = false;
        parent.Object.Active = true;
        Assert.Equal(entrances + 1, Hangar.Entrances);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShowTabSelectsByKeyAndTellsOfTheChange(bool withStrip)
    {
        var parent = Build(withStrip);
        using var changes = parent.OnTabChanged.ToLiveList();
        Assert.Same(parent.Tabs[0], parent.CurrentTab);

        parent.ShowTab((int)MenuTab.Shop);
        // Event has the value 1, which is no page's key although a tab stands at position 1. The
        // call logs an error, leaves Shop selected and reports no change.
        parent.ShowTab((int)MenuTab.Event);

        AssertSelected(parent, 1);
        Assert.Equal([parent.Tabs[1]], changes);
        Assert.Equal(withStrip ? 1 : 0, _view.Count.Value);
        _run.Log.ExpectError("No tab has the key 1");
    }

    [Fact]
    public void OnlyPanelsWithAClassOfTheirOwnAreFoundByIt()
    {
        var parent = Build(withStrip: false);

        Assert.Same(parent.Tabs[2], parent.GetScreen<HangarPage>().TabParent);
        // Two pages share this class, so it cannot identify one of them.
        Assert.Throws<KeyNotFoundException>(parent.GetScreen<RxTabContentMenu>);
    }

    private RxTabParent Build(bool withStrip)
    {
        // The list is materialised because it is used more than once: a lazy query would build new
        // tabs each time, and the strip would hold others than the row.
        var tabs = _pages.Select((page, i) => Tab(page, i)).ToList();
        var row = new SceneObject("Row", new Nodes(tabs.Select(tab => tab.Object)));
        _run.Add(
            Panel(
                _view,
                row,
                new Nodes(_pages.Select(page => new SceneObject("Page", page))),
                new ViewPropertyIndexBinding(nameof(_view.Count)).As(out var source),
                withStrip ? new IndexPropertyTab { Tabs = tabs, Source = source } : null,
                new RxTabParent { Container = row }.As(out var parent)
            )
        );
        return parent;

        static RxTab Tab(RxTabContentBase page, int i) =>
            Pressable(
                    $"Tab{i}",
                    i,
                    new SceneObject("Shade").As(out var shade),
                    new RxTab
                    {
                        Content = page,
                        Toggles = new() { ActiveToggles = [new(shade) { Reverse = true }] },
                    }
                )
                .Get<RxTab>();
    }

    /// <summary>
    /// The shade's toggle is reversed, so it is lit on the tabs that are not selected.
    /// </summary>
    private static void AssertSelected(RxTabParent parent, int position) =>
        Assert.All(
            parent.Tabs,
            (tab, i) =>
                Assert.Equal(
                    (i == position, i != position),
                    (tab.Content!.Object.Active, tab.Object.FindChild("Shade")!.Active)
                )
        );

    private sealed class HangarPage : RxTabContentBase
    {
        public int Entrances { get; private set; }

        public override int Key => (int)MenuTab.Upgrade;

        public override void OnActive() => Entrances++;
    }
}
