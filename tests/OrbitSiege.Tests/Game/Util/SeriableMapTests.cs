/*
 * Checks that the serialised maps keep keys and items in step when JSON loads them uneven, and
 * which writes are reported. The first test compares the JSON after one write, the second gathers
 * the keys that two kinds of map report.
 */
namespace OrbitSiege.Tests;

public class SeriableMapTests
{
    [Theory]
    [InlineData("[3,7]", "[5,1]", "[3,7,4]", "[5,1,9]")]
    [InlineData("[3,7,4]", "[5]", "[3,4]", "[5,9]")]
    [InlineData("[3]", "[5,1]", "[3,4]", "[5,9]")]
    [InlineData("null", "[5]", "[4]", "[9]")]
    [InlineData("[4,4]", "[5,1]", "[4,4]", "[9,1]")]
    public void AWriteToALoadedMapPairsTheKeyWithItsValue(string keys, string items, string newKeys, string newItems)
    {
        var map = Json.Read<IntegerSeriableDictionary>(Text(keys, items));

        Assert.Equal(10, map[99]);
        // Keys or items without a partner are dropped: [3,7,4] with [5] shrinks to 3:5, then gains
        // 4:9. Where the key is doubled, the first one takes the value.
        map[4] = 9;

        Assert.Equal(Text(newKeys, newItems), Json.Write(map));

        static string Text(string keys, string items) => $$"""{"DefaultValue":10,"Keys":{{keys}},"Items":{{items}}}""";
    }

    [Fact]
    public void AnIntegerMapTellsOfChangesAndTheOthersOfEveryWrite()
    {
        var (counts, flags) = (new IntegerSeriableDictionary(), new BooleanSeriableDictionary());
        List<int> heard = [];
        counts.OnChanged.Subscribe(heard.Add);
        flags.SetActionOnChanged((key, _) => heard.Add(key));

        (counts[1], counts[1], counts[1], flags[2], flags[2]) = (0, 0, 6, true, true);
        counts.Clone()[1] = 7;

        // The repeated 0 is silent in the integer map, and the clone's write reaches neither the
        // listener nor the source.
        Assert.Equal([1, 1, 2, 2], heard);
        Assert.Equal(6, counts[1]);
    }
}
