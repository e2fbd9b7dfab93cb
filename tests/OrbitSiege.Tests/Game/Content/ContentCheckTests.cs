/*
 * Holds ContentCheck to account on the shipped content and on copies that a test has damaged, and
 * BattleCoverage on what the battles bring up. A ContentCopy takes the changes first; then its
 * Path goes to ContentCheck.FaultsOf, or its Configure starts a TestRun that plays with the
 * changed content. Tests of the unchanged game start their run with GameSetup.Configure instead.
 * Expected lines go through AssertListed, which looks for parts of lines, so a test names the
 * faults it provoked and ignores others that follow from the same change.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class ContentCheckTests
{
    private const string Shop = "ShopDatabase";
    private const string Quests = "QuestDatabase";
    private const string Hangar = "AircraftDictionary";
    /// <summary>
    /// This name and Waves are used as resource names just as they stand, whereas the names above
    /// must first pass through ContentCopy.Asset. AFaultIsNamedByFileAndPath separates the two
    /// kinds by comparing with these two constants, so a new constant of this kind has to be added
    /// to that comparison.
    /// </summary>
    private const string Levels = "level_collection";
    private const string Waves = "Waves0/0";

    [Fact]
    public void TheShippedContentIsSound()
    {
        var faults = ContentCheck.FaultsOf(ContentCopy.Shipped);
        // The faults are joined into the message because a bare count would not tell which file to
        // mend.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheBattlesShowEveryActionPathWarningAndItem()
    {
        using var run = new TestRun(GameSetup.Configure);
        Assert.Empty(BattleCoverage.Gaps());
    }

    /// <summary>
    /// Narrows the content until some things can no longer turn up in a battle, and expects exactly
    /// those to be named while what the first wave still shows is not.
    /// </summary>
    [Fact]
    public void ALostActionPathWarningOrItemIsNamed()
    {
        // Every battle plays the first wave alone: gnats and moths that curl in and drift, and fire nothing.
        using var content = new ContentCopy();
        // One level with wave 0 alone. It replaces the campaign's list and the endless list alike,
        // since a wave left in either could still show what is meant to be lost.
        var onlyTheFirstWave = """[{"WaveIds":[{"WaveId":0}]}]""";
        content.Set(Levels, "Levels", onlyTheFirstWave);
        content.Set(Levels, "EndlessLevels.EndlessLevels", onlyTheFirstWave);
        // Only level 0 is left after the change above, so the stages are cut down to one that
        // points to it.
        content.Set(Levels, "Stages", """[{"LevelIds":[{"LevelId":0}]}]""");
        content.Set(Levels, "Challenges", "[]");
        // With a weight of 0 the medal is never drawn as a drop, which is how an item gets lost
        // without removing it from the pools.
        content.Set(ContentCopy.Asset("GamePlaySettings"), "ItemDropWeights[0]", """{"ItemType":"Medal","Weight":0}""");
        using var run = new TestRun(content.Configure);

        var gaps = BattleCoverage.Gaps();

        AssertListed(
            gaps,
            "the action Fire.",
            "the action MoveSwap.",
            "the path CubicBezier.",
            "the warning BorderY.",
            "the item Medal.",
            "2 kinds of enemy"
        );
        // The counterpart of the list above: a check that simply reported everything as a gap
        // would satisfy AssertListed, but fails here.
        string[] shown = ["action MoveAround", "path CatmullRom", "item Gold", "item Rocket", "item SwitchPlane"];
        Assert.DoesNotContain(gaps, gap => shown.Any(gap.Contains));
    }

    [Fact]
    public void EveryTemplateOfTheCatalogBuilds()
    {
        using var run = new TestRun(GameSetup.Configure);
        var catalog = Run.Service<TemplateCatalog>();
        // A key whose template is not found as a Component gives null through the ?. and fails
        // like a template that builds nothing. Assert.All goes through the whole catalog before it
        // fails, so one run names each bad key.
        Assert.All(catalog.Keys, key => Assert.NotNull(catalog.Find<Component>(key)?.Build()));
    }

    /// <param name="fault">How the line goes on after the path that was changed.</param>
    [Theory]
    // Form and keys.
    [InlineData(Shop, "ShopItems[0].Colour", "1", ": ShopItem has no such member")]
    [InlineData(Shop, "ShopItems[0].Price.Amount", "\"ten\"", ": The JSON value could not be converted")]
    [InlineData(Shop, "ShopItems[0].Price.Quantity", "\"Ruby\"", ": \"Ruby\" is no value of Quantity")]
    [InlineData(Shop, "ShopItems[0].Price.KeyItem", "9999", ": 9999 is no value of ShopItemKey")]
    [InlineData(Shop, "RevivalPrices[0]", "null", ": It is null")]
    [InlineData(Hangar, "PlaneData[0]", "{}", ".Prefab: The member is missing")]
    [InlineData(Hangar, "PlaneData[0].IconSprite", "\"nowhere\"", ": There is no sprite")]
    [InlineData(Hangar, "PlaneData[0].Prefab", "\"enemies/wasp\"", ": There is no BasePlayerView template")]
    [InlineData(Hangar, "PlaneData[0].Prefab", "\"drones/wren\"", ": It is no PlayerView template")]
    [InlineData("EventDatabase", "Desctiptors[0].ShopKeyPriceConditions[0].Key", "\"None\"", ": The shop has no offer")]
    [InlineData("BossModeConfig", "Configs", """[{"Boss":"Monster_200_Hard"}]""", "[0].Boss: No pool has")]
    [InlineData("GamePlaySettings", "ItemDropWeights[0].ItemType", "\"None\"", ": No pool has the item")]
    [InlineData(Waves, "Waves[1].SerialEnemyDescriptors[0]", "99", ": No pool has the Bug 99")]
    // Short lists.
    [InlineData("RemoteConfigDefaultSettings", "effect_timers", "[1,2,3,4]", ": It has 4 entries, and needs 5")]
    [InlineData("PriceSetting", "EvolutionRequiredPieces", "[]", ": It has 0 entries")]
    [InlineData("RewardDatabase", "Data", "[]", ": It has 0 entries")]
    [InlineData("CurveDatabase", "Items", "[]", ": It has no entry for MoveBack")]
    [InlineData(Quests, "DailyGifts", "[]", ": It has 0 entries, and needs 30")]
    [InlineData(Levels, "Stages[0].LevelIds", """[{"LevelId":0}]""", ": The try-it flight")]
    [InlineData(Waves, "Waves[2].SerialWaveEnemies[1].A", "[1,0,0]", ": It has 3 numbers")]
    // Indexes that lead nowhere, and goals out of reach.
    [InlineData(Levels, "Stages[1].LevelIds[0].LevelId", "9999", ": There is no level 9999")]
    [InlineData(Levels, "Levels[0].WaveIds[0].WaveId", "-1", ": There is no wave -1")]
    [InlineData(Waves, "Waves[0].SerialWaveEnemies[0].A[2]", "9", ": There is no group 9")]
    [InlineData(Hangar, "SupportData[1].Descriptor.Tier", "9", ": There is no tier 9")]
    [InlineData(Shop, "SpinData.Products[0].Parameter", "0", ": It must be above 0")]
    [InlineData("LevelConfigSettings", "Conditions[1]", """{"Hard":999}""", ": Only ")]
    [InlineData("DriftlightSettings", "EndlessConfigSettings.UnlockEndless", "999", ": The campaign ends")]
    // What the rules of trading would get wrong.
    [InlineData(
        Quests,
        "DailyGifts[0]",
        """{"Quantity":"SpaceBox","Amount":1,"Index":-1}""",
        ".Index: There is no space box -1"
    )]
    [InlineData(
        Shop,
        "RevivalPrices[0]",
        """{"Quantity":"PlaneFragment","Amount":1,"Index":-1}""",
        ".Index: A fragment price"
    )]
    [InlineData(Shop, "ShopItems[0].Price.AddtionalShopItemKeys", """["Gem4"]""", "[0]: The trade has two prices")]
    [InlineData(Shop, "ShopItems[0].Products[0].Quantity", "\"EventSpin\"", ": Claiming cannot grant")]
    [InlineData(Quests, "DailyGifts[0].Quantity", "\"GoldBox\"", ": Claiming cannot grant")]
    [InlineData(Quests, "Achievements[0].Conditions[1].Reward.Quantity", "\"FREE\"", ": Claiming cannot grant")]
    public void AFaultIsNamedByFileAndPath(string file, string path, string json, string fault)
    {
        using var content = new ContentCopy();
        // Both Levels and Waves are full resource names already; the other names in the rows are
        // short and get their place from ContentCopy.Asset.
        var resource = file is Levels or Waves ? file : ContentCopy.Asset(file);
        content.Set(resource, path, json);

        // The fault text is glued directly to the changed path, so it starts with a colon if the
        // fault lies at that very place, and with a further step if it lies deeper. Setting
        // PlaneData[0] to {} with the fault ".Prefab: The member is missing" looks for "at
        // $.PlaneData[0].Prefab: The member is missing".
        AssertListed(ContentCheck.FaultsOf(content.Path), $"{resource}.json: at $.{path}{fault}");
    }

    [Fact]
    public void AnAircraftFiresAtEveryPowerUpLevelWhatThePoolsHold()
    {
        using var content = new ContentCopy();
        var hangar = ContentCopy.Asset(Hangar);
        // Power-up levels count from 0, so a maximum of 11 means 12 levels in a battle, one more
        // than the 11 that the first plane has weapons for.
        content.Set(ContentCopy.Asset("DriftlightSettings"), "MaxPowerUp", "11");
        // Overwriting the key of a descriptor takes away the projectile it stood for. Between
        // them, this change and the next remove PlayerBullet1 and PlayerBullet_Drone1, which the
        // second plane and the second support craft still fire. The indexes 13 and 16 rest on the
        // order of the shipped list and must move with it.
        content.Set(ContentCopy.Asset("DriftlightDictionary"), "ProjectileDescriptors[13].Key", "\"PlayerBullet3\"");
        content.Set(
            ContentCopy.Asset("DriftlightDictionary"),
            "ProjectileDescriptors[16].Key",
            "\"PlayerBullet_pink\""
        );

        AssertListed(
            ContentCheck.FaultsOf(content.Path),
            $"{hangar}.json: at $.PlaneData[0].Prefab: It has weapons for 11 power-up levels, and a battle has 12.",
            $"{hangar}.json: at $.PlaneData[1].Prefab: No pool has the projectile PlayerBullet1.",
            $"{hangar}.json: at $.SupportData[1].Prefab: No pool has the projectile PlayerBullet_Drone1."
        );
    }

    [Fact]
    public void TheFaultsOfAllFilesAndProfilesComeInOneList()
    {
        using var content = new ContentCopy();
        // The price file belongs to profile 2, so the list is shown to reach beyond the files of
        // the default profile.
        var (hangar, prices) = (ContentCopy.Asset(Hangar), ContentCopy.Asset("PriceSetting", profile: 2));
        content.Set(hangar, "PlaneData[0].IconSprite", "\"nowhere\"");
        content.Set(hangar, "PlaneData[1].Prefab", "\"nothing\"");
        content.Delete(ContentCopy.Asset("CurveDatabase"));
        content.Write(ContentCopy.Asset("EventDatabase"), "{\n\"Desctiptors\": [");
        // One file yields two faults here: GoldPrice stands twice, and EvolutionRequiredPieces is
        // left out. The first fault must not hide the second.
        content.Write(prices, """{"GoldPrice":1,"GoldPrice":2}""");
        // The misspelt name is intended: a file under a name that nothing loads is a fault even
        // though its text is valid JSON.
        content.Write(ContentCopy.Asset("ShopDatabse", profile: 2), "{}");

        AssertListed(
            ContentCheck.FaultsOf(content.Path),
            $"{hangar}.json: at $.PlaneData[0].IconSprite:",
            $"{hangar}.json: at $.PlaneData[1].Prefab:",
            "CurveDatabase.json: at $: The file is missing",
            "EventDatabase.json: at $: Line 2 is not JSON",
            $"{prices}.json: at $.GoldPrice: The member is repeated",
            $"{prices}.json: at $.EvolutionRequiredPieces:",
            "ShopDatabse.json: at $: Nothing loads this file"
        );
    }

    [Fact]
    public void AnEmptyFileIsRefusedAtEveryListThatTheGameNeeds()
    {
        using var content = new ContentCopy();
        var (hangar, assets) = (ContentCopy.Asset(Hangar), ContentCopy.Asset("DriftlightGameAssets"));
        // With an empty object the lists are absent rather than empty, and the check is expected
        // to count an absent list as one of 0 entries.
        content.Write(hangar, "{}");
        content.Write(Levels, "{}");
        // Only this one list is emptied, so the rest of the file stays as shipped and the fault
        // can come from nothing else in it.
        content.Set(assets, "RewardGameAssets", "[]");

        AssertListed(
            ContentCheck.FaultsOf(content.Path),
            $"{hangar}.json: at $.PlaneData: It has 0 entries, and needs 1.",
            $"{hangar}.json: at $.SupportData: It has 0 entries, and needs 1.",
            $"{hangar}.json: at $.TierColors: It has 0 entries, and needs 1.",
            $"{assets}.json: at $.RewardGameAssets: It has 0 entries, and needs 1.",
            "level_collection.json: at $.Stages: It has 0 entries, and needs 1.",
            "level_collection.json: at $.Levels: It has 0 entries, and needs 1.",
            "level_collection.json: at $.EndlessLevels.EndlessLevels: It has 0 entries, and needs 1."
        );
    }

    /// <summary>
    /// Each expected text must be part of at least one line. Order and surplus lines don't matter,
    /// and one line may satisfy several texts, so an expected text should be specific enough to fit
    /// only the fault it is meant for.
    /// </summary>
    private static void AssertListed(IReadOnlyList<string> faults, params string[] expected) =>
        Assert.All(expected, text => Assert.Contains(faults, fault => fault.Contains(text)));
}
