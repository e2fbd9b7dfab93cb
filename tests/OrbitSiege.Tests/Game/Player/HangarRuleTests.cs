/*
 * Checks the arithmetic of aircraft: power, level and star prices, unlocking, and the damage of
 * what flies. The constructor replaces the tuning values in DatabaseLoader and
 * RemoteConfigController with round numbers, so the expected figures can be worked out by hand.
 * Tests then call Select, which writes a save, picks plane 1 and returns its UpgradeSubject, and
 * act through SessionData. A change to a constructor value shifts the figures in several tests.
 */
using static OrbitSiege.PlayerDataController;

namespace OrbitSiege.Tests;

public sealed class HangarRuleTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly AirshipDescriptor _descriptor = new()
    {
        Id = 1,
        BaseDamage = 100,
        UnitPrice = 1000,
        UnlockAdsPrice = 5,
    };

    public HangarRuleTests()
    {
        var (prices, remote) = (DatabaseLoader.PriceSetting, RemoteConfigController.RemoteGameSettings);
        (prices.DiamondPrice, prices.GoldPrice, prices.LevelUpPriceIncrease) = (10, 20000, 1.4f);
        prices.EvolutionRequiredPieces = [30, 10, 20];
        (remote.start_up_damage_rate, remote.level_up_damage_rate) = (0.5f, 0.1f);
        (remote.aircraft_unlock_bonus_power, remote.aircraft_level_up_bonus_power) = (10, 3);
        DatabaseLoader.DriftlightSettings.LevelEachStar = 20;
        // Plane 1 and support 1 share this one descriptor, so both have the same base damage and
        // prices.
        DatabaseLoader.AircraftDictionary.PlaneData[1].Descriptor = _descriptor;
        DatabaseLoader.AircraftDictionary.SupportData[1].Descriptor = _descriptor;
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Level 3 with 2 stars gives 100 + 3 * 10 + 2 * 50 = 230 power. Its gold price is 1000 * (1 +
    /// 3 * 1.4) = 5200, and at 20000 gold for 10 gems that is 2.6, taken up to 3. Prices stop
    /// growing by level 50, so level 60 still costs 71000, while power goes on to 850.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 1000, 1)]
    [InlineData(3, 2, 230, 5200, 3)]
    [InlineData(10, 0, 200, 15000, 8)]
    [InlineData(50, 2, 700, 71000, 36)]
    [InlineData(60, 3, 850, 71000, 36)]
    public void PowerAndPricesGrowWithTheLevel(int level, int stars, int power, int gold, int gems)
    {
        var plane = Select(Save.WithPlane(1, level, stars));

        Assert.Equal((power, gold, gems), (plane.Power, plane.LevelUpGold, plane.LevelUpGem));
    }

    [Fact]
    public void RemoteOverridesChangePowerAndLevelsButNotTheUnlockPrice()
    {
        _descriptor.UnitPrice = 1010;
        RemoteConfigController.RemoteGameSettings.plane_override_base_power[1] = 7;
        RemoteConfigController.RemoteGameSettings.plane_override_unit_price[1] = 9;

        Assert.Equal(
            (7, 9, 3000),
            (_descriptor.GetDamage(0, 0), _descriptor.GetLevelUpGoldPrice(0), _descriptor.UnlockGemPrice)
        );
    }

    /// <summary>
    /// The first star costs 10 fragments, the second entry of EvolutionRequiredPieces. With 7 own
    /// and 5 special, all 7 go and 3 special ones fill the gap; with 7 and 2 the sum is 9 and
    /// nothing is taken. A plane with 2 stars gets no third, however many fragments there are.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 5, 1, 2, 5)]
    [InlineData(0, 7, 5, 1, 0, 2)]
    [InlineData(0, 7, 2, 0, 7, 2)]
    [InlineData(2, 99, 99, 2, 99, 99)]
    public void AStarCostsOwnFragmentsAndThenSpecialOnes(
        int stars,
        int own,
        int special,
        int starsAfter,
        int ownLeft,
        int specialLeft
    )
    {
        var plane = Select(Save.WithPlane(1, level: 4, stars));
        PlayerData.Claim([new(Quantity.PlaneFragment, own, 1), new(Quantity.SpecialPlaneFragment, special)]);
        Assert.Equal(starsAfter > stars, plane.HasNotify());

        SessionData.TryToUpgrade();

        Assert.Equal(
            (4, starsAfter, ownLeft, specialLeft),
            (plane.Level, plane.Star, plane.Fragment, plane.MultiFragment)
        );
    }

    /// <summary>
    /// Level 10 costs exactly 15000, so one coin less is refused. At level 19 the price is 27600
    /// and the gold would do, but without a star the level must stay below 20. The null row is a
    /// plane that is not owned.
    /// </summary>
    [Theory]
    [InlineData(10, 15000, 11, 0)]
    [InlineData(10, 14999, 10, 14999)]
    [InlineData(19, 99999, 19, 99999)]
    [InlineData(null, 99999, 0, 99999)]
    public void GoldIsTakenOnlyForALevelThatIsGiven(int? level, int gold, int levelAfter, int goldLeft)
    {
        var plane = Select(level is { } owned ? Save.WithGold(gold).WithPlane(1, owned) : Save.WithGold(gold));
        List<DataChangedType> heard = [];
        SessionData.OnCurrentUpgradeDataChanged.Subscribe(heard.Add);

        var offered = plane.IsGoldLevelUpable();

        Assert.Equal(offered, SessionData.TryToLevelUpGold());
        Assert.Equal((levelAfter, goldLeft), (plane.Level, PlayerData.Gold.Value));
        Assert.Equal(offered ? [DataChangedType.LevelUp] : [], heard);
    }

    [Fact]
    public void GemsAndVideosUnlockButGiveNoStars()
    {
        var plane = Select(Save.WithGems(7000));
        SessionData.UnlockCurrentUpgrade();
        SessionData.UnlockCurrentUpgrade();
        SessionData.CurrentUpgradeTab.Value = (int)UpgradeTabEnum.Support;
        SessionData.CurrentUpgradeSupport.Value = 1;
        var drone = SessionData.CurrentUpgrade.Value;

        // The second purchase is refused although 4000 gems are left, as the drone is already
        // unlocked.
        Assert.Equal((true, false), (SessionData.TryToBuyNowGem(), SessionData.TryToBuyNowGem()));

        Assert.Equal((true, 0, true, 0), (plane.IsUnlocked, plane.Star, drone.IsUnlocked, drone.Star));
        Assert.Equal(4000, PlayerData.Diamond.Value);
    }

    [Fact]
    public void TheWholeHangarAddsToWhatFliesEvenInAnEmptySlot()
    {
        Select(
            Save.WithPlane(0, level: 4).WithPlane(1, level: 3, stars: 2).WithDrone(1, level: 10).Flying(1, drone1: 1)
        );

        // The plane's 230 gains 41 from the two owned planes: 2 * 10 for owning them and 7 levels
        // * 3. The drone's 200 gains 10 + 10 * 3 = 40, and the empty second slot still gets that
        // 40.
        Assert.Equal((230 + 41, 200 + 40, 40), (GetCurrentPlaneDamage(), GetSupport1Damage(), GetSupport2Damage()));
        Assert.Equal((4, 10, 0), (GetCurrentPlaneLevel(), GetCurrentSupport1Level(), GetCurrentSupport2Level()));
    }

    /// <summary>
    /// Player data must not be read before this call, because the save is put in the data folder
    /// here and SessionData is touched only afterwards.
    /// </summary>
    private UpgradeSubject Select(Save save)
    {
        save.WriteTo(_run.DataFolder.Path);
        SessionData.CurrentUpgradePlane.Value = 1;
        return SessionData.CurrentUpgrade.Value;
    }
}
