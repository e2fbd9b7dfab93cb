namespace OrbitSiege.Tests;

/// <summary>A player's moves in the hangar.</summary>
internal static class HangarPlay
{
    public const UpgradeTabEnum Aircraft = UpgradeTabEnum.Plane;
    public const UpgradeTabEnum Drone = UpgradeTabEnum.Support;

    extension(TestGame game)
    {
        /// <summary>Presses a button that leads to another scene, and waits until that shows.</summary>
        public void Travel(string button, SceneEnum to)
        {
            game.Press(button);
            game.Until(() => game.Scene == to && !SceneSwicher.Instance.IsSwitching);
            game.Frame();
        }

        /// <summary>Goes to the hangar, if the player is not there, and picks an item.</summary>
        public UpgradeSubject Inspect(UpgradeTabEnum kind, int id)
        {
            if (game.Scene != SceneEnum.UpgradeScene)
                game.Travel("BottomBar/Hangar", SceneEnum.UpgradeScene);
            var item = new UpgradeSubject(kind, id);
            game.Press(kind == Aircraft ? "Tabs/Aircraft" : "Tabs/Drones");
            game.Press(item.Descriptor.Name);
            return item;
        }

        /// <summary>Presses each button in turn, once the windows have come to rest.</summary>
        public void Answer(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Press(button);
                game.Seconds(0.4);
            }
        }

        public string Reads(string label) => game.Find(label).Get<Label>().Text;
    }
}
