/*
 * Checks the containers that make, reuse and look up views: the list parent, the two lazy
 * locators, the keyed parent and the pool. Each test spawns its own parent in a TestRun and reads
 * the result from the parent's children or the returned instances. Cell stands in for a view in
 * most of them, with a single Key that serves as its index, its enum number and its visible
 * content.
 */
namespace OrbitSiege.Tests;

public class ContainerTests
{
    private static readonly Template<Cell> CellTemplate = new(() => new SceneObject("Cell", new Cell()));

    [Fact]
    public void AListOfViewsReusesWhatItMadeBeforeItMakesMore()
    {
        using var run = new TestRun();
        var parent = run.Spawn();
        var cells = new PrefabParent<Cell>(parent, CellTemplate);

        Show(1, 2, 3);
        Show(4, 5);
        // Two keys after three: two cells are filled again and the third is switched off, shown as
        // a dash. The four keys that follow use all three and make one more.
        Assert.Equal("4 5 -", Shown());
        Show(6, 7, 8, 9);
        Assert.Equal("6 7 8 9", Shown());

        cells.Return(cell => cell.Key is 7 or 8);
        Assert.Equal("6 - - 9", Shown());
        // Create takes the first free cell, the second child, before it would make a new one.
        // Count is then 3, as it counts active cells, while the parent has four children.
        cells.Create(Vector3.One, parent).Key = 1;
        Assert.Equal(("6 1 - 9", 3), (Shown(), cells.Count));

        void Show(params int[] keys) => cells.Populate(keys, (cell, _, key) => cell.Key = key);

        string Shown() =>
            string.Join(' ', parent.Children.Select(child => child.Active ? $"{child.Get<Cell>().Key}" : "-"));
    }

    [Fact]
    public void ALocatorPrefersWhatIsPlacedAndMakesTheRestOnceByExactClass()
    {
        using var run = new TestRun();
        var parent = run.Spawn(new SceneObject("Placed", new QuillView().As(out var placed)));
        var locator = new LazyServiceLocator<Component>(parent, [CellTemplate]);

        var made = locator.GetService<Cell>();

        Assert.Same(placed, locator.GetService<QuillView>());
        Assert.Same(made, locator.GetBaseService(typeof(Cell)));
        // The locator hands out what it makes switched off; showing it is up to the caller.
        Assert.False(made.Object.Active);
        Assert.Throws<KeyNotFoundException>(locator.GetService<ResetVelbo>);
    }

    [Fact]
    public void AnIndexLocatorMakesNothingUntilItIsAskedForTheThingItself()
    {
        using var run = new TestRun();
        var parent = run.Spawn();
        List<Cell> announced = [];
        var locator = new LazyIndexServiceLocator<Cell>(parent, [CellTemplate], announced.Add);

        // Contains can tell index 0 from index 1 without building anything, as the parent still
        // has no children.
        Assert.Equal((true, false, 0), (locator.Contains(0), locator.Contains(1), parent.Children.Count));
        Assert.Null(locator.GetService(1));
        // Two requests give one instance, and the callback passed to the locator has run once,
        // when it was made.
        Assert.Same(locator.GetService(0), locator.GetService(0));
        Assert.Single(announced);
    }

    [Fact]
    public void KeyedViewsShowOneAtATime()
    {
        using var run = new TestRun();
        // The cells are matched by EnumAsInt, so the Gold cell's Key must equal the number of
        // ShopTab.Gold. Both start active, and Show has to switch Gem off.
        var parent = run.Spawn(new SceneObject("Gem", new Cell()), new SceneObject("Gold", new Cell { Key = 1 }));

        new ViewFirstParent<Cell, ShopTab>(parent).Show(ShopTab.Gold);

        Assert.Equal("Gold", Assert.Single(parent.Children, child => child.Active).Name);
    }

    [Fact]
    public void AViewPoolRentsReturnedItemsAgain()
    {
        using var run = new TestRun();
        var template = new Template<QuillPoolItemView>(() => new SceneObject("Item", new QuillPoolItemView()));
        var pool = new QuillViewPool<QuillPoolItemView>(template, run.Spawn(), name: "Spark");
        var (first, second) = (pool.Rent(), pool.Rent());

        first.Return();
        Assert.False(first.Object.Active);

        Assert.Same(first, pool.Rent());
        // Names are numbered from zero in the order of making, so the second item is "Spark 1".
        // The first is active again after its second rent.
        Assert.Equal((true, "Spark 1"), (first.Object.ActiveInHierarchy, second.Object.Name));
    }

    private sealed class Cell : ResetVelboEnum, IIndexScript
    {
        public int Key { get; set; }

        public int GetIndex() => Key;

        public override int EnumAsInt() => Key;

        public override void ResetMono() => Key = 0;
    }
}
