namespace OrbitSiege.Testing;

// The steps that the ways to the screens are made of, as a player takes them.
public static partial class ScreenTour
{
    extension(TestGame game)
    {
        /// <summary>Presses each in turn, and waits for whatever that opens.</summary>
        private TestGame Tap(params string[] names)
        {
            foreach (var name in names)
            {
                game.Press(name);
                game.Seconds(0.5);
            }
            return game;
        }

        private TestGame TapOn(SceneObject target)
        {
            game.Press(target);
            game.Seconds(0.5);
            return game;
        }

        private TestGame TapOn(Component target) => game.TapOn(target.Object);

        /// <summary>Turns the wheel over the list until the object is wholly in view.</summary>
        private TestGame ScrollTo(string name)
        {
            var target = game.Find(name).Rect!;
            for (var notch = 0; notch < 20 && target.VisibleBounds?.Height < target.ScreenBounds.Height - 1; notch++)
            {
                game.Wheel("Shelves", -1);
                game.Seconds(0.3);
            }
            return game;
        }

        /// <summary>Presses the first of the namesakes within an object, as a player picks the top one of a list.</summary>
        private TestGame TapFirst(string within, string name)
        {
            game.Press(game.Find(within).SelfAndDescendants().First(found => found.Name == name));
            game.Seconds(0.5);
            return game;
        }

        /// <summary>Opens a box as a prize does, and watches it open.</summary>
        private TestGame Opening(Quantity box, double seconds)
        {
            game.Player.ClaimNonPhysicReward(new Product(box, 1, 0));
            game.Seconds(seconds);
            return game;
        }

        private TestGame FlipLast()
        {
            game.Press(game.Find("Cards").FindAllInTree<FlipCardView>().Last().FlipButton.Object);
            game.Seconds(1.5);
            return game;
        }

        /// <summary>Waits until a change of scene, if one began, is over.</summary>
        private TestGame Settled()
        {
            game.Until(() => !SceneSwicher.Instance.IsSwitching);
            game.Seconds(0.5);
            return game;
        }

        private TestGame GoTo(string button, SceneEnum scene)
        {
            game.Press(button);
            game.Until(() => game.Scene == scene && !SceneSwicher.Instance.IsSwitching);
            game.Seconds(0.5);
            return game;
        }

        /// <summary>Taps the stage that the map opens on: the next one to play, or the last.</summary>
        private TestGame TapNextStage() =>
            game.Tap($"Stage{Math.Min(game.Player.LevelProgress.LevelStarList.Count, DataLoader.Stages.Count - 1)}");

        private TestGame IntoBattle()
        {
            game.GoTo("Campaign", SceneEnum.WorldMapScene).TapNextStage().GoTo("Start", SceneEnum.PlayScene);
            game.UntilWave();
            return game;
        }

        private TestGame ShotDown()
        {
            game.ShootDown();
            game.UntilPopup<RevialPopup>();
            return game;
        }

        private TestGame Won()
        {
            game.WinBattle();
            game.Seconds(1);
            return game;
        }
    }
}
