/*
 * Checks what the hangar shows and how it follows the player's state: equip slots, red dots, level
 * pips, the pooled preview models and the selection kept between scenes. Most tests start a
 * TestGame from a prepared save, press buttons through the HangarPlay helpers and compare labels,
 * visibility and pool contents. Steps within a test build on each other, so their order matters.
 * The star view is tested alone in a TestRun, without any scene.
 */
using static OrbitSiege.Tests.HangarPlay;

namespace OrbitSiege.Tests;

public sealed class HangarScreenTests
{
    [Fact]
    public void ADroneIsNeverInBothSlots()
    {
        using var game = TestGame.Start(Save.Empty.WithDrone(0).WithDrone(1).Flying(0, drone1: 0, drone2: 1));
        game.Inspect(Drone, 1);

        // The rows run on one game, each from the state the last one left. Drone 1 starts on the
        // right: equipping it left replaces drone 0 and empties the right slot (-1), equipping it
        // right moves it back, and pressing the same button again takes it off.
        foreach (
            var (button, left, right, caption) in new[]
            {
                ("EquipLeft", 1, -1, "UNSELECT"),
                ("EquipRight", -1, 1, "UNSELECT"),
                ("EquipRight", -1, -1, "RIGHT"),
            }
        )
        {
            game.Press(button);
            Assert.Equal(
                (left, right, caption),
                (game.Player.CurrentSupport1.Value, game.Player.CurrentSupport2.Value, game.Reads($"{button}/Caption"))
            );
        }
    }

    [Fact]
    public void TheMenuOpensTheHangarOnWhatWasPressedWithItsCellInView()
    {
        using var game = TestGame.Start(Save.WithPlane(7).WithDrone(2).Flying(7, drone2: 2));

        // The left slot was given no drone, and its button opens the hangar on drone 0.
        foreach (
            var (button, kind, id) in new[]
            {
                ("RightDrone", Drone, 2),
                ("LeftDrone", Drone, 0),
                ("Showpiece/Aircraft", Aircraft, 7),
            }
        )
        {
            game.Travel(button, SceneEnum.UpgradeScene);
            game.Seconds(0.5);
            var name = new UpgradeSubject(kind, id).Descriptor.Name;
            Assert.Equal(name, game.Reads("Name"), ignoreCase: true);
            // The name shows that the item is selected; the visible frame shows that the list has
            // also scrolled to its cell.
            Assert.True(game.IsVisible($"{name}/Selection"));
            // Each round starts from the menu, so a selection left by the previous one must not
            // win over the button pressed.
            game.Travel("Back", SceneEnum.MenuScene);
        }
    }

    [Fact]
    public void TheDotsFollowThePlayersMeans()
    {
        using var game = TestGame.Start(Save.Empty);
        var (plane, drone) = (game.Inspect(Aircraft, 0), new UpgradeSubject(Drone, 0));
        // The checks below refer to these by index: the two tabs, the aircraft's cell, and the
        // Evolution button of the item on show.
        string[] dots =
        [
            "Aircraft/RedDot",
            "Drones/RedDot",
            $"{plane.Descriptor.Name}/LevelUpable",
            "Evolution/RedDot",
        ];
        Assert.DoesNotContain(dots, game.IsVisible);

        // Exactly one level-up's worth of gold lights the tab and the cell; spending it puts both
        // out.
        game.Player.Claim(new Product(Quantity.Gold, plane.LevelUpGold));
        Assert.Equal([dots[0], dots[2]], dots.Where(game.IsVisible));
        game.Press("LevelUpGold");
        // The fragments belong to a drone while an aircraft is on show, so only the Drones tab
        // lights up. Evolution gets its dot once that tab is opened.
        game.Player.Claim(new Product(drone.FragmentType, drone.RequiredFragment, 0));
        Assert.Equal([dots[1]], dots.Where(game.IsVisible));
        game.Press("Drones");
        Assert.Equal([dots[1], dots[3]], dots.Where(game.IsVisible));
        game.Answer("Evolution", "Confirm", "Continue");
        Assert.DoesNotContain(dots, game.IsVisible);
    }

    [Fact]
    public void ThePipsCountLevelsInBlocksOfTen()
    {
        using var game = TestGame.Start(Save.WithPlane(0, level: 8).WithGold(1_000_000));
        game.Inspect(Aircraft, 0);
        var panel = Run.Scenes.FindAll<AircraftUpgradeTab>().Single();

        // Stored level 8 is the ninth level, so 9 pips are lit. The tenth completes the block:
        // none are lit and the base takes the colour the pips had. The eleventh lights one pip in
        // the next colour.
        foreach (var (lit, block) in new[] { (9, 0), (0, 1), (1, 1) })
        {
            Assert.Equal(
                Enumerable.Repeat(panel.LevelColors[block + 1], lit),
                panel.ObjectLevels.Where(pip => pip.Object.Active).Select(pip => pip.Color)
            );
            Assert.Equal(panel.LevelColors[block], panel.ObjectBaseLevels[0].Color);
            // Pressed after the checks, so each row sees the level one above the row before it.
            game.Press("LevelUpGold");
        }
    }

    [Fact]
    public void OnePreviewShowsAtATimeAndNoneOutlivesTheScene()
    {
        using var game = TestGame.Start(Save.Empty);
        var pools = game.Pools;

        game.Inspect(Aircraft, 1);
        // The views found in the scene must be just those the selected item's pool has handed out,
        // so a preview left over from another pool fails the test.
        Assert.Equal(pools.PlayerPools[1].ActiveItems, Run.Scenes.FindAll<BasePlayerView>());
        game.Inspect(Drone, 2);
        Assert.Equal(pools.SupportPools[2].ActiveItems, Run.Scenes.FindAll<BasePlayerView>());
        game.Press("Back");
        // The scene runs on behind the loading overlay, after the switch has taken its preview back.
        PlayerDataController.SessionData.CurrentUpgradeSupport.Value = 1;
        game.Until(() => game.Scene == SceneEnum.MenuScene);

        Assert.Empty(Run.Scenes.FindAll<BasePlayerView>());
        Assert.Empty(pools.SupportPools.Values.SelectMany(pool => pool.ActiveItems));
    }

    /// <summary>
    /// A plane is tried without an escort. A drone is tried beside plane 0, not beside the equipped
    /// plane 1, and the equipped drone 0 stays out of both flights.
    /// </summary>
    [Theory]
    [InlineData(Aircraft, 2, 2, null)]
    [InlineData(Drone, 1, 0, 1)]
    public void ALockedItemIsTriedAtItsBattleSizeAndTheHangarComesBackToIt(
        UpgradeTabEnum kind,
        int id,
        int plane,
        int? drone
    )
    {
        using var game = TestGame.Start(Save.WithPlane(1).WithDrone(0).Flying(1, drone2: 0));
        var item = game.Inspect(kind, id);

        game.Travel("TryIt", SceneEnum.PlayScene);
        game.UntilWave();
        BasePlayerView[] expected =
        [
            game.Pools.PlayerPools[plane][0],
            .. drone is { } escort ? game.Pools.SupportPools[escort].ActiveItems : [],
        ];
        var flying = Run.Scenes.FindAll<BasePlayerView>();
        Assert.Equal(drone is null ? 1 : 2, flying.Count);
        // The views are pooled and shared with the hangar, so a preview's scale must not be
        // carried into battle.
        Assert.All(expected, view => Assert.True(flying.Contains(view) && view.Object.LocalScale == Vector3.One));
        game.Answer("Pause");
        game.Travel("Quit", SceneEnum.UpgradeScene);

        Assert.Equal(item.Descriptor.Name, game.Reads("Name"), ignoreCase: true);
        Assert.Single(Run.Scenes.FindAll<BasePlayerView>());
        Assert.Empty(game.Shots);
        // The trial neither unlocks the item nor changes the plane the player has equipped.
        Assert.Equal((false, 1), (item.IsUnlocked, game.Player.CurrentPlane.Value));
    }

    [Fact]
    public void AnItemThatIsNotReadyCannotBeTried()
    {
        using var game = TestGame.Start(Save.Empty);
        game.Inspect(Aircraft, 1).Descriptor.IsUnavailable = true;

        // Answer is used because Travel would wait for a scene change that must not come.
        game.Answer("TryIt");

        Assert.Equal("THIS AIRCRAFT IS NOT READY!", KernelRoot.Instance.HUDMessage.Text.Text);
        // The play mode is still Campaign, so the refusal comes before any change to the session.
        Assert.Equal(
            (false, PlayMode.Campaign),
            (SceneSwicher.Instance.IsSwitching, PlayerDataController.SessionData.PlayMode.Value)
        );
    }

    /// <summary>
    /// The digits are sprite indices, image by image. Stars count from zero, so star 4 is the
    /// fifth: 3 fill the first round and 2 go on with sprite 2, giving "22". The third image shows
    /// the background 0, or keeps sprite 1 from the round before when the first sprite is no
    /// background.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "100")]
    [InlineData(true, 4, "220")]
    [InlineData(false, 4, "221")]
    public void StarsBeyondTheLastImageGoRoundInTheNextSprite(bool useFirstAsBg, int star, string shown)
    {
        using var run = new TestRun();
        Sprite[] sprites = ["ui/star_empty", "ui/star_full", "ui/claimed"];
        var view = new StarStatusView
        {
            StarImages = [new(), new(), new()],
            StarSprites = sprites,
            UseFirstAsBg = useFirstAsBg,
        };

        view.OnChanged(star);

        Assert.Equal(shown, string.Concat(view.StarImages.Select(image => Array.IndexOf(sprites, image.Sprite))));
    }
}
