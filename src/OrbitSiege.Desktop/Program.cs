using OrbitSiege.Desktop;
using OrbitSiege.Scenes;

return new DesktopHost(GameSetup.Configure, GameSetup.Launch).Execute(args);
