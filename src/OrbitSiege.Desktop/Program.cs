/*
 * Passes the game's setup delegates to the desktop host and returns its result as the exit code.
 */
using OrbitSiege.Desktop;
using OrbitSiege.Scenes;

return new DesktopHost(GameSetup.Configure, GameSetup.Launch, GameSetup.Tools).Execute(args);
